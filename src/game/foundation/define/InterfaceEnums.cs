// The numbers are stored in the data sheets and the saved record: never renumber a member.

namespace Define;

/// <summary>The game's scenes; one is loaded by its member name.</summary>
public enum Scene
{
    Unknown = 0,
    Init = 1,
    Lobby = 2,
    Game = 3,
    Shop = 4,
    Tutorial = 5,
    RoundMode = 6,
    BattleRoyaleMode = 7,
    InfinityMode = 8,
}

/// <summary>The roots that interface objects hang from.</summary>
public enum UIRoot
{
    Scene = 0,
    Popup = 1,
    FrequentRefresh = 2,
}

/// <summary>The pointer events that a screen can bind to an element.</summary>
public enum UIEvent
{
    None = 0,
    Click = 1,
    Press = 2,
    PressEnd = 3,
    BeginDrag = 4,
    Drag = 5,
    EndDrag = 6,
}

/// <summary>How a canvas is sorted.</summary>
public enum UIOrder
{
    None = -1,
    Scene = 0,
    Popup = 1,
}

/// <summary>The sound clips; a member's name is its clip's name.</summary>
public enum Sound
{
    sound_bgm = 0,
    sound_lobbybgm = 1,
    sound_buttonClick = 2,
    sound_getGold = 3,
    sound_getGold_single = 4,
    sound_eat = 5,
    sound_attacked = 6,
    sound_fever = 7,
    sound_die = 8,
    sound_suckedBlood1 = 9,
    sound_victory = 10,
    sound_defeat = 11,
    sound_clock = 12,
    sound_lose = 13,
}
