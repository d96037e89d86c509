using Quillmark.Core;

namespace Whirlbug.Foundation;

/// <summary>The registry of the game's managers. Each is added to the registry's object when it is first asked for.</summary>
public sealed class Manager : global::Core.Singleton<Manager>
{
    public static TutorialManager Tutorial => Find<TutorialManager>();

    public static RankingManager Ranking => Find<RankingManager>();

    public static ObjectManager Object => Find<ObjectManager>();

    public static RewardManager Reward => Find<RewardManager>();

    public static ShopManager Shop => Find<ShopManager>();

    public static ResourceManager Resource => Find<ResourceManager>();

    public static UIManager UI => Find<UIManager>();

    public static DataManager Data => Find<DataManager>();

    public static PlayerDataManager PlayerData => Find<PlayerDataManager>();

    public static SceneLoadManager Scene => Find<SceneLoadManager>();

    public static PoolManager Pool => Find<PoolManager>();

    public static AudioManager Audio => Find<AudioManager>();

    public static AchievementManager Achievement => Find<AchievementManager>();

    public static HapticManager Vibration => Find<HapticManager>();

    public static StatUpgradeManager StatUpgrade => Find<StatUpgradeManager>();

    /// <summary>The reset at the start of every scene. The first one loads the data sheets.</summary>
    public static void Clear()
    {
        Resource.Clear();
        UI.Clear();
        Scene.Clear();
        Object.Clear();
        Pool.Clear();
        Tutorial.Clear();
        Ranking.Clear();
        Data.Clear();
        StatUpgrade.Clear();
    }

    public void StartManagers() => UserCommand.Instance.Initialize();

    protected override void Init() { }

    protected override void OnStart()
    {
        // Asking is what creates them.
        _ = (Tutorial, Ranking, Object, Reward, Shop, Resource, Data, UI, PlayerData, Scene, Pool, Audio, Vibration, StatUpgrade);

        if (!User.IsOnOpenAppAds)
        {
            User.IsOnOpenAppAds = true;
            User.Save();
        }
    }

    // Cached, because every creature asks for several managers in every frame.
    private static T Find<T>() where T : ManagerBase, new() =>
        Cached<T>.Value.Exists() ? Cached<T>.Value : Cached<T>.Value = Instance.SceneObject.GetOrAdd<T>();

    private static class Cached<T> where T : ManagerBase
    {
        public static T? Value;
    }
}
