namespace Zephoria.Engine.Tweening;

/// <summary>Tweens of any value, owned by a node.</summary>
public static class Tweens
{
    extension(Node owner)
    {
        /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
        public Tween Tween(float seconds, Action<float> apply) => owner.Begin(seconds, () => apply);

        public Tween Tween(Func<float> get, Action<float> set, float to, float seconds) =>
            owner.Tween(get, set, to, seconds, float.Lerp);

        /// <summary>Takes a value from what it is when the tween sets off to <paramref name="to"/>.</summary>
        public Tween Tween<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
            owner.Begin(seconds, () =>
            {
                var from = get();
                return t => set(blend(from, to, t));
            });

        private Tween Begin(float seconds, Func<Action<float>> begin) =>
            Host.Current.Animations.Add(new Tween(owner, seconds, begin));
    }
}
