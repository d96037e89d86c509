namespace Whirlbug.Engine;

/// <summary>Takes a value from what it is when the tween first acts to a target.</summary>
internal sealed class ValueTween<T>(Entity owner, Func<T> get, T to, float seconds, Func<T, T, float, T> blend, Action<T> set)
    : Tween(owner) where T : struct
{
    private T? _from;

    internal override float Duration => seconds;

    internal override void Seek(float time) => set(blend(_from ??= get(), to, time >= seconds ? 1 : Ease(time / seconds)));

    internal override void Rewind()
    {
        if (_from is { } from)
            set(from);
    }
}
