namespace Whirlbug.Arena;

/// <summary>A component with no behaviour of its own.</summary>
public class BaseController : Component;
