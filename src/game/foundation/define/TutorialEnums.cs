// The numbers are stored in the data sheets and the saved record: never renumber a member.

namespace Define;

/// <summary>What a tutorial step shows.</summary>
public enum TutorialType
{
    None = 0,
    MoveGuide = 1,
    DashGuide = 2,
    EatGuide = 3,
    AvoidGuide = 4,
    AttackGuide = 5,
    ShowPopup = 6,
    Timer = 999,
}

/// <summary>When a tutorial step may show.</summary>
public enum TutorialShowCondition
{
    None = 0,
    TryCount = 1,
    Attacking = 2,
    UnderAttack = 3,
}

/// <summary>The event that completes a tutorial step.</summary>
public enum TutorialCompleteCondition
{
    None = 0,
    Move = 1,
    Dash = 2,
    Eat = 3,
    Kill = 4,
    Defense = 5,
    KillOrDead = 6,
    Dead = 7,
    ClickMenu = 8,
    Immediately = 1023,
    Timer = 1024,
}

/// <summary>Something done before or after a tutorial step.</summary>
public enum TutorialActionType
{
    None = 0,
    SpawnFeeds = 1,
    SpawnBots = 2,
    ClosePopup = 3,
    PauseGame = 4,
    ResumeGame = 5,
    CompletedControllTutorial = 6,
    OffGameUI = 7,
    OnGameUI = 8,
}
