namespace Quillmark.Core.Audio;

/// <summary>The kit's general audio service: one source for music, a pool for effects, a clip cache and two stored mute switches.</summary>
public sealed partial class AudioManager : Component
{
    private const string MuteBgmKey = "IsMuteBGM";
    private const string MuteSfxKey = "IsMuteSFX";

    private static readonly object s_ownKey = typeof(AudioManager);
    private static AudioManager? s_instance;

    private readonly List<AudioSource> _sfxPool = [];
    private readonly AudioPlayList _playList = new();
    private AudioListener _listener = null!;
    private AudioSource _bgm = null!;
    private CacheAudio _cachedAudio = null!;
    private Routine? _following;

    public static AudioManager Instance
    {
        get
        {
            Init(sfxPoolingCount: 64, autoClearCondition: 64, autoClearTargetCount: 32);
            return s_instance!;
        }
    }

    public static bool IsMuteBGM
    {
        get => Preferences.GetInt(MuteBgmKey) == 1;
        set
        {
            Preferences.SetInt(MuteBgmKey, value ? 1 : 0);
            Instance.ApplyMuteSwitches();
        }
    }

    public static bool IsMuteSFX
    {
        get => Preferences.GetInt(MuteSfxKey) == 1;
        set
        {
            Preferences.SetInt(MuteSfxKey, value ? 1 : 0);
            Instance.ApplyMuteSwitches();
        }
    }

    /// <summary>Only needed for other sizes than the usual ones, and then before any other use.</summary>
    /// <param name="autoClearCondition">The number of cached clips at which the least used ones are dropped.</param>
    /// <param name="autoClearTargetCount">How many are left then.</param>
    public static void Init(int sfxPoolingCount, int autoClearCondition, int autoClearTargetCount)
    {
        if (s_instance.Exists())
            return;

        var root = new SceneObject(nameof(AudioManager));
        root.Persist();
        var service = s_instance = root.Add<AudioManager>();
        service._listener = new SceneObject("Listener", root.Transform).Add<AudioListener>();
        service._bgm = new SceneObject("BGM", root.Transform).Add<AudioSource>();
        var pool = new SceneObject("SFXPool", root.Transform).Transform;
        for (var i = 0; i < sfxPoolingCount; i++)
            service._sfxPool.Add(new SceneObject($"SFX_{i:00}", pool).Add<AudioSource>());
        service._cachedAudio = new(autoClearCondition, autoClearTargetCount);
        service.ApplyMuteSwitches();
    }

    /// <summary>False when there is no such clip.</summary>
    public static bool CacheAudio(string resourcePath, bool preloadData = false) => Instance._cachedAudio.Cache(resourcePath, preloadData);

    /// <summary>Stops everything, and unloads every cached clip.</summary>
    public static void ClearAudio_All()
    {
        StopAudio_All();
        Instance._cachedAudio.ClearAudio_All();
    }

    /// <summary>Drops the least played clips from the cache, but none that is playing.</summary>
    public static void ClearAudio_BasedOnPriority(int targetRemaingCount) =>
        Instance._cachedAudio.ClearAudio_BasedOnPriority(targetRemaingCount);

    public static void StopAudio_All()
    {
        Instance._playList.StopAll();

        // Of a playlist only the first track has an info, and its routine would take the silence for its cue to start the next.
        Instance.StopMusic();
    }

    public static void StopAudio_TargetKey(object key) => Instance._playList.Stop(key);

    public static void StopAudio_PlayInfo(AudioPlayInfo info) => info.Stop();

    public static void SetListener_Position(Vector3 worldPosition) => Instance._listener.Transform.Position = worldPosition;

    /// <summary>The listener follows the target for as long as both exist.</summary>
    public static void SetListener_AutoPositioning(Transform? target)
    {
        Instance._following?.Stop();
        Instance._following = Instance.StartRoutine(Instance.CoroutineListener_AutoPositioning(target));
    }

    private IEnumerator<Wait> CoroutineListener_AutoPositioning(Transform? target)
    {
        if (!_listener.Exists() || !target.Exists())
            Log.Warning($"[AudioManager - CoroutineListener_AutoPositioning] {(_listener.Exists() ? "Target" : "Listener")} is null !");

        while (_listener.Exists() && target.Exists())
        {
            _listener.Transform.Position = target.Position;
            yield return Wait.NextFrame;
        }
    }

    private void ApplyMuteSwitches()
    {
        _bgm.Mute = IsMuteBGM;
        foreach (var source in _sfxPool)
            source.Mute = IsMuteSFX;
    }
}
