namespace Zephoria.Client.Screens.Tutorial;

/// <summary>Marks a widget as the thing to tap at one step of the tutorial.</summary>
public sealed class GuideStep(int step) : Behaviour<Widget>
{
    public int step { get; } = step;

    public void OnAutoClick()
    {
        if (GuidePanel.Instance.IsAt(step))
        {
            GuidePanel.Instance.OnGuideBtnClick(true);
        }
    }

    protected override void OnCreate() => Node.Clicked += OnAutoClick;
}
