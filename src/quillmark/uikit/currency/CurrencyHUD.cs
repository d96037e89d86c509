using System.Globalization;

namespace Quillmark.UI;

/// <summary>
/// Shows the amount of one currency. A gain counts up while its icons land; a spend shows at once. Derive from
/// <see cref="CurrencyHUDBase"/>, <see cref="CurrencyHUDBase_Long"/> or <see cref="CurrencyHUDBase_BigInt"/>, once for each currency.
/// </summary>
/// <typeparam name="TAmount">What the currency is stored as.</typeparam>
/// <typeparam name="TCount">What a gain is counted up in.</typeparam>
public abstract partial class CurrencyHUD<TAmount, TCount> : Component
    where TAmount : struct, IBinaryInteger<TAmount>
    where TCount : struct, INumber<TCount>
{
    private float _lastAnimAt;
    private float _lastHapticAt;
    private Sprite? _fxIcon;
    private Vector2 _fxSize;

    private protected CurrencyHUD() { }

    /// <summary>It must serve no other counter, because a refresh without animation breaks off all its plays.</summary>
    public CurrencyEffector? Fx { get; set; }

    public Image? Icon { get; set; }

    /// <summary>The bump of the icon when others land on it.</summary>
    public Animator? IconAnim { get; set; }

    public Label? ValueTMP { get; set; }

    public bool UseAbsorbFx { get; set; } = true;

    public int MinFxMaxCountPerObtain { get; set; } = 1;

    public int MaxFxMaxCountPerObtain { get; set; } = 30;

    /// <summary>Icons for each unit of a gain.</summary>
    public float FxCountPerValue { get; set; } = 0.8f;

    /// <summary>The least time between two bumps of the icon.</summary>
    protected virtual float Interval_Anim => 0.1f;

    /// <summary>The least time between two haptic pulses.</summary>
    protected virtual float Interval_Haptic => 0.1f;

    public void Refresh(bool useSkipAnim) => OnRefresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void Refresh(TAmount value, bool useSkipAnim) => OnRefresh(value, useSkipAnim);

    public void SetIcon(Sprite? sprite) => Icon?.Sprite = sprite;

    /// <summary>Has the flying icons look other than <see cref="Icon"/>.</summary>
    public void SetFxInfo(Sprite? sprite, Vector2 size) => (_fxIcon, _fxSize) = (sprite, size);

    public void ClearFxInfo() => SetFxInfo(null, default);

    public void SetFxCountInfo(int min, int max, float countPerValue) =>
        (MinFxMaxCountPerObtain, MaxFxMaxCountPerObtain, FxCountPerValue) = (min, max, countPerValue);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => Fx?.SetAbsorbPoint_FromUI(worldPosition);

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => Fx?.SetSpreadPoint_FromUI(worldPosition);

    /// <summary>Has the next burst start over a point of the game's world.</summary>
    public void SetSpreadPoint_FromWorld(Vector3 worldPos, Camera worldCamera, RectTransform uiCanvasRect)
    {
        var fromMiddle = (worldCamera.WorldToScreen(worldPos) / Screen.Size - new Vector2(0.5f)) * uiCanvasRect.Size;
        SetSpreadPoint_FromUI(uiCanvasRect.Position + (fromMiddle * uiCanvasRect.LocalScale.X).WithZ());
    }

    public void OnAbsorbParticle()
    {
        if (Clock.Time - _lastAnimAt > Interval_Anim)
        {
            PlayIconAnim();
            _lastAnimAt = Clock.Time;
        }

        if (Clock.Time - _lastHapticAt > Interval_Haptic)
        {
            PlayHaptic();
            _lastHapticAt = Clock.Time;
        }

        _OnAbsorbParticle();
    }

    protected sealed override void OnCreate()
    {
        Fx?.Init();
        Fx?.OnAbsorbParticle += OnAbsorbParticle;
        _OnCreate();
    }

    protected sealed override void OnStart() => _OnStart();

    protected sealed override void OnEnable()
    {
        s_hudDict ??= [];
        AddGetHUDInfos(GetType())!.List.Add(this);
        RegistEvent(RefreshAll_CurrentType);
        Refresh(useSkipAnim: true);
        _OnEnable();
    }

    protected sealed override void OnDisable()
    {
        _OnDisable();
        AddGetHUDInfos(GetType())?.List.Remove(this);
        UnregistEvent(RefreshAll_CurrentType);
    }

    protected sealed override void OnDestroy()
    {
        Fx?.OnAbsorbParticle -= OnAbsorbParticle;
        _obtainInfos.Clear();
        _OnDestroy();
    }

    protected virtual void _OnCreate() { }

    protected abstract void _OnDestroy();

    protected virtual void _OnEnable() { }

    protected virtual void _OnDisable() { }

    protected abstract void _OnStart();

    /// <summary>For every icon that lands, however close together.</summary>
    protected abstract void _OnAbsorbParticle();

    protected virtual void PlayIconAnim() => IconAnim?.Restart();

    protected abstract void PlayHaptic();

    /// <summary>Subscribes the callback to changes of the stored amount.</summary>
    protected abstract void RegistEvent(Action<TAmount> callback);

    protected abstract void UnregistEvent(Action<TAmount> callback);

    /// <summary>Shows the amount in whatever the counter has besides its label.</summary>
    protected abstract void _ApplyValue_ForUI(TAmount amount);

    protected abstract TAmount GetCurrencyValue_FromUserData();

    protected virtual string ValueToString(TAmount amount) => amount.ToString("0", CultureInfo.InvariantCulture);
}
