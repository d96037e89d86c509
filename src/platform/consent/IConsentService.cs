namespace Whirlbug.Platform;

/// <summary>Whether the player still has to be asked. Either answer counts as <see cref="Obtained"/>.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum ConsentAnswer
{
    None,
    Accepted,
    Declined,
}

/// <param name="SimulatesEurope">For testing: the listed devices are treated as being in the European Economic Area.</param>
public sealed record ConsentRequest(bool SimulatesEurope = false, IReadOnlyList<string>? TestDevices = null, bool IsUnderAge = false)
{
    /// <summary>The build sends records to a server. A yes that was given to a build that didn't does not cover that.</summary>
    public bool SendsRecords { get; init; }
}

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <param name="dismissed">Takes what went wrong, or null.</param>
    void Show(Action<string?> dismissed);
}

/// <summary>Consent management. Callbacks come on the main thread, with an error's message or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>Safe on any thread, and known before <see cref="Update"/>.</summary>
    ConsentAnswer Answer { get; }

    /// <summary>Forgets the answer, so that the player is asked again.</summary>
    void Reset();

    /// <summary>Finds out the <see cref="Status"/>.</summary>
    void Update(ConsentRequest request, Action<string?> done);

    void LoadForm(Action<IConsentForm?, string?> done);
}
