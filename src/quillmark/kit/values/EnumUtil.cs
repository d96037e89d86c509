namespace Quillmark.Util;

/// <summary>Random members of an enumeration. When none can be found, the answer is an error line and the default value.</summary>
public static class EnumUtil
{
    private const int MostDraws = 20;

    public static T GetRandomValue<T>() where T : struct, Enum =>
        Enum.GetValues<T>() is { Length: > 0 } members ? members[Rng.Range(0, members.Length)] : NoneFound<T>();

    public static T GetRandomValueWithIgnoreValue<T>(T ignoreValue) where T : struct, Enum => GetRandomValueWithIgnoreValues([ignoreValue]);

    /// <summary>Gives up after 20 draws.</summary>
    public static T GetRandomValueWithIgnoreValues<T>(IReadOnlyCollection<T> ignoreValues) where T : struct, Enum
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var member = GetRandomValue<T>();
            if (!ignoreValues.Contains(member))
                return member;
        }

        return NoneFound<T>();
    }

    private static T NoneFound<T>() where T : struct, Enum
    {
        Log.Error("[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: " + typeof(T).Name);
        return default;
    }
}
