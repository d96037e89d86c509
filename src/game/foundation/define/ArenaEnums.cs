// The numbers are stored in the data sheets and the saved record: never renumber a member.

namespace Define;

/// <summary>The cause of a change of a creature's size.</summary>
public enum ObjectType
{
    ALL = 0,
    User = 1,
    Feed = 2,
    Obstacle = 4,
    Redzone = 8,
    DamageCircle = 16,
}

/// <summary>The kinds of living thing in an arena.</summary>
public enum CreatureType
{
    None = 0,
    Player = 1,
    Feed = 2,
}

/// <summary>The state of a match.</summary>
public enum GameStatus
{
    None = -1,
    Ready = 0,
    Tutorial = 1,
    Ing = 2,
    Pause = 3,
    End = 4,
    Boss = 5,
}

/// <summary>Why a match stops.</summary>
public enum GameEndReason
{
    None = -1,
    GameOver = 0,
    RestartGameOver = 1,
    GoToLobby = 2,
    Win = 3,
    Defeat = 4,
    HalfTime = 5,
}

/// <summary>The physics layers, by number.</summary>
public enum Layer
{
    Default = 0,
    TransparentFX = 1,
    IgnoreRaycast = 2,
    Water = 4,
    UI = 5,
    Characters = 8,
    Feeds = 9,
    Background = 10,
    Collision = 11,
    CharacterCollisionBlocker = 12,
    Redzone = 13,
    Item = 14,
    Bush = 15,
    DamageCircle = 16,
}

/// <summary>The bot profiles; a member's name is its profile's class name.</summary>
public enum AIType
{
    None = 0,
    TutorialAI = 1,
    AggressiveAI = 2,
    DefensiveAI = 3,
    FoolAI = 4,
    KillerAI = 5,
}

/// <summary>The timed effects; a member's name is its effect's class name.</summary>
public enum AbnormalityCategory
{
    None = 0,
    AB_Invincible = 1,
    AB_Magnet = 2,
    AB_SpeedForce = 3,
    AB_DashSpeed = 4,
    AB_RewardBenefit = 1000,
    AB_SuperMagnet = 10000,
    AB_SuperSpeed = 10001,
    AB_SuperSize = 10002,
}

/// <summary>The size classes of feed.</summary>
public enum FeedSize
{
    None = 0,
    Small = 1,
    Light = 2,
    Medium = 3,
    Heavy = 4,
    Big = 5,
}

/// <summary>Selects the infinity mode's table of maps.</summary>
public enum Difficulty
{
    None = 0,
    Basic = 1,
    Easy = 2,
    Hard = 3,
}
