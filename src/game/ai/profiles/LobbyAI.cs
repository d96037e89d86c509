namespace Whirlbug.AI;

/// <summary>The profile of a lobby creature that stays where it is.</summary>
public sealed class LobbyAI : Component;
