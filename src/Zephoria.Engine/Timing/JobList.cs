namespace Zephoria.Engine.Timing;

/// <summary>The jobs of one phase of the frame, in the order in which they began.</summary>
internal sealed class JobList
{
    private readonly List<Job> _jobs = [];

    public IEnumerable<Node> Owners => _jobs.Where(job => job.IsRunning).Select(job => job.Owner);

    public T Add<T>(T job)
        where T : Job
    {
        _jobs.Add(job);
        return job;
    }

    public void CancelTweensOf(Node owner)
    {
        foreach (var job in _jobs)
        {
            if (job.Owner == owner && job is Tween)
            {
                job.Cancel();
            }
        }
    }

    public void Advance()
    {
        // By index: a job may begin others.
        for (var i = 0; i < _jobs.Count; i++)
        {
            if (_jobs[i].IsRunning)
            {
                Log.Guard(_jobs[i], static job => job.Advance());
            }
        }

        _jobs.RemoveAll(static job => !job.IsRunning);
    }
}
