namespace Quillmark.UI;

public sealed partial class CurrencyEffector
{
    private readonly List<OwedCalls> _owed = [];
    private int _lastUsedPartialIndex;

    /// <summary>What new icons are copied from. It may be switched off.</summary>
    public CurrencyParticle? ParticleOrigin { get; set; }

    /// <summary>The pool; a template may put icons of its own in it.</summary>
    public List<CurrencyParticle> ParticleList { get; set; } = [];

    /// <summary>The size that <see cref="Init"/> brings the pool to.</summary>
    public int ParticleCount { get; set; } = 100;

    /// <summary>Lets a play that finds too few free icons grow the pool, in batches, up to <see cref="AutoGenerateMaxCount"/>.</summary>
    public bool AutoGenerate { get; set; } = true;

    public int AutoGenerateCount { get; set; } = 50;

    public int AutoGenerateMaxCount { get; set; } = 300;

    /// <summary>Builds the pool, or tops it up.</summary>
    public void Init()
    {
        GenerateCalcSupportRTF();
        if (!ParticleOrigin.Exists())
            return;

        ParticleList.RemoveAll(icon => !icon.Exists());
        GeneratePartial(ParticleCount - ParticleList.Count);
    }

    /// <summary>Breaks off every play: no report, arrival or finish follows.</summary>
    public void HideAllParticle()
    {
        StopAllRoutines();
        _owed.Clear();
        foreach (var (index, icon) in ParticleList.Index())
        {
            if (icon.Exists())
                icon.Init();
            else
                Log.Warning($"[CurrencyEffector - HideAllParticle] {Name}'s ParticleList[{index}] is null !");
        }
    }

    // Hiding the effector stops its flights, which would leave their icons taken and their caller waiting for ever: the caller
    // hears that no icon will land, as after a play that found none.
    protected override void OnDisable()
    {
        foreach (var icon in ParticleList)
        {
            if (icon.Exists() && icon.IsUsed)
                icon.Init();
        }

        OwedCalls[] owed = [.. _owed];
        _owed.Clear();
        foreach (var calls in owed)
        {
            calls.Report?.Invoke(0, 0);
            calls.Finish?.Invoke();
        }
    }

    private void GeneratePartial(int count)
    {
        for (var i = 0; i < count && ParticleOrigin.Exists(); i++)
        {
            var icon = ParticleOrigin.SceneObject.Copy(Transform).Get<CurrencyParticle>()!;
            icon.Init();
            icon.SceneObject.SetActive(true);
            ParticleList.Add(icon);
        }
    }

    private List<CurrencyParticle> TakeIcons(int count)
    {
        var (taken, poolSize) = (new List<CurrencyParticle>(), ParticleList.Count);
        TakeRoundTheRing(poolSize);
        if (taken.Count < count && AutoGenerate && AutoGenerateCount > 0 && poolSize < AutoGenerateMaxCount)
        {
            var batches = MathF.Ceiling((float)(count - taken.Count) / AutoGenerateCount);
            GeneratePartial((int)MathF.Min(batches * AutoGenerateCount, AutoGenerateMaxCount - poolSize));
            _lastUsedPartialIndex = poolSize - 1;
            TakeRoundTheRing(ParticleList.Count - poolSize);
        }

        return taken;

        void TakeRoundTheRing(int checks)
        {
            for (; checks > 0 && taken.Count < count; checks--)
            {
                _lastUsedPartialIndex = (_lastUsedPartialIndex + 1) % ParticleList.Count;
                if (ParticleList[_lastUsedPartialIndex] is { IsUsed: false } icon && icon.Exists())
                {
                    icon.Use();
                    taken.Add(icon);
                }
            }
        }
    }

    /// <summary>What a running play still has to tell its caller.</summary>
    private sealed class OwedCalls(OnPlayAbsorb? report, Action? finish)
    {
        /// <summary>Null once given.</summary>
        public OnPlayAbsorb? Report { get; set; } = report;

        public Action? Finish { get; } = finish;
    }
}
