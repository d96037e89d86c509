namespace Quillmark.BuildTools;

/// <summary>The outside addresses and keys of the app shell. All are empty as shipped, and an empty address is never called.</summary>
public sealed class BuildConstants
{
    public static BuildConstants Current => field ??= Resources.Require<TextAsset>("Quillmark/BuildConstants").Parse<BuildConstants>();

    /// <summary>The development database that takes error marks and play-time pings; without a closing slash.</summary>
    public string DatabaseAddress { get; init; } = "";

    /// <summary>The chat service that takes error posts; without a closing slash.</summary>
    public string ChatAddress { get; init; } = "";

    public string ChatToken { get; init; } = "";

    public string DeployAllChannel { get; init; } = "";

    public string DevelopmentChannel { get; init; } = "";

    public string MediationKey { get; init; } = "";

    public string ConsentTestDevice { get; init; } = "";

    /// <summary>A store's details page, up to where the application's identifier goes.</summary>
    public string StorePagePrefix { get; init; } = "";
}
