namespace Quillmark.Core;

/// <summary>The boot object. It brings up every service, lives for the whole run, and hosts routines for code without an object.</summary>
public sealed partial class App : Component
{
    public const LanguageCode DEFAULT_LAN = LanguageCode.English;

    private const string LanguageKey = "qa_l";
    private const string ChangedLanguageKey = "qa_cl";

    private static LanguageCode _language = LanguageCode.Unknown;
    private static volatile bool _isInitedFirebase;

    private bool _isInitialized;

    public enum ResolutionType
    {
        Native,
        _720,
        _900,
        _1080,
    }

    /// <summary>Raised after a remote-configuration update that changed values.</summary>
    public static event Action? OnChangedRemoteConfig;

    /// <summary>The first boot object created.</summary>
    public static App? singleton { get; private set; }

    /// <summary>The start-up chain has brought up every service.</summary>
    public static bool IsInitialized => singleton.Exists() && singleton._isInitialized;

    /// <summary>The app-analytics backend is ready for events. Safe on any thread.</summary>
    public static bool IsInitedFirebase { get => _isInitedFirebase; set => _isInitedFirebase = value; }

    /// <summary>The consent flow has begun and not yet ended.</summary>
    public static bool IsWaitingUMPProc { get; set; }

    public static string AppFootTail => Application.Version;

    public static LanguageCode Language
    {
        get
        {
            if (_language == LanguageCode.Unknown)
            {
                var stored = (LanguageCode)Preferences.GetInt(LanguageKey, (int)DEFAULT_LAN);
                _language = Enum.IsDefined(stored) && stored != LanguageCode.Unknown ? stored : DEFAULT_LAN;
            }

            return _language;
        }
        set
        {
            if (value == _language)
                return;

            _language = value;
            Preferences.SetInt(LanguageKey, (int)value);
            IsChangedLanguage = true;
        }
    }

    public static bool IsChangedLanguage
    {
        get => Preferences.GetInt(ChangedLanguageKey) == 1;
        set => Preferences.SetInt(ChangedLanguageKey, value ? 1 : 0);
    }

    private static App Host => singleton ?? throw new InvalidOperationException("There is no boot object yet.");

    public static Routine Coroutine(IEnumerator<Wait> steps) => Host.StartRoutine(steps);

    public static void CancelCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the slot's routine, and starts the new one (if any) in its place.</summary>
    public static void SwapCoroutine(ref Routine? slot, IEnumerator<Wait>? steps)
    {
        CancelCoroutine(slot);
        slot = steps == null ? null : Coroutine(steps);
    }

    public static void ReleaseCoroutine(ref Routine? slot) => SwapCoroutine(ref slot, null);

    public static void RegistDontDestroy()
    {
        Host.SceneObject.SetActive(true);
        Host.SceneObject.Persist();
    }

    public static void SetResolution(ResolutionType type)
    {
        if (type == ResolutionType.Native)
            SetResolutionNactive();
        else
            SetResolution(type switch { ResolutionType._900 => 900, ResolutionType._1080 => 1080, _ => 720 });
    }

    /// <summary>Keeps the display's shape, and never asks for more pixels than it has.</summary>
    public static void SetResolution(int shortSide)
    {
        var (width, height) = Screen.Resolution;
        var aspect = (float)height / width;
        if (Math.Min(width, height) < shortSide)
            SetResolutionNactive();
        else if (aspect < 1)
            Screen.RequestFullScreen((int)(shortSide / aspect), shortSide);
        else
            Screen.RequestFullScreen(shortSide, (int)(aspect * shortSide));
    }

    public static void SetResolutionNactive() => Screen.RequestFullScreen(Screen.Resolution.Width, Screen.Resolution.Height);

    /// <summary>A timer on the boot object.</summary>
    internal static Routine After(Wait wait, Action action)
    {
        return Coroutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }
}
