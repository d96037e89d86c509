namespace Whirlbug.Engine;

/// <summary>A change over game time. It plays from the moment it is made, and ends without a word when its owner is destroyed.</summary>
public abstract class Tween
{
    private static readonly List<Tween> s_listed = [];

    private readonly Entity _owner;
    private Action? _onComplete;
    private float _elapsed;
    private int _loops = 1;
    private bool _isListed;

    private protected Tween(Entity owner)
    {
        _owner = owner;
        Play();
    }

    public bool IsPlaying { get; private set; }

    internal abstract float Duration { get; }

    private protected Ease Ease { get; set; } = Easing.QuadOut;

    public static Tween To(Entity owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, () => from, to, seconds, float.Lerp, set);

    /// <summary>The usual ease is <see cref="Easing.QuadOut"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays that many times in all.</summary>
    public Tween Looping(int times)
    {
        _loops = times;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Plays from the start, with the start values of the first time.</summary>
    public void Restart()
    {
        _elapsed = 0;
        Rewind();
        Play();
    }

    internal static void UpdateAll()
    {
        for (int i = 0, count = s_listed.Count; i < count; i++)
            Guard.Run(static tween => tween.Update(), s_listed[i]);
        s_listed.RemoveAll(static tween => !(tween._isListed = tween.IsPlaying));
    }

    internal abstract void Seek(float seconds);

    /// <summary>Puts back what the tween has changed so far.</summary>
    internal abstract void Rewind();

    private void Play()
    {
        IsPlaying = true;
        if (!_isListed)
            s_listed.Add(this);
        _isListed = true;
    }

    private void Update()
    {
        IsPlaying &= _owner.Exists();
        if (!IsPlaying)
            return;

        var elapsed = _elapsed += Clock.Delta;
        var isOver = elapsed >= Duration * _loops - 1e-4f;
        try
        {
            Seek(isOver ? Duration : elapsed % Duration);
        }
        catch
        {
            Kill();
            throw;
        }

        // The setter may have killed or restarted the tween.
        if (!isOver || !IsPlaying || _elapsed != elapsed)
            return;

        Kill();
        _onComplete?.Invoke();
    }
}
