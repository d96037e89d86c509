using System.Reflection;

namespace Whirlbug;

/// <summary>What a host hands to <see cref="Runtime.Launch"/>.</summary>
public static class WhirlbugGame
{
    public static Assembly Assembly => typeof(WhirlbugGame).Assembly;
}
