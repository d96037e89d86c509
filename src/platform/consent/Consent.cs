namespace Whirlbug.Platform;

/// <summary>The consent service in use, and the player's answer. The answer can be read on any thread.</summary>
public static class Consent
{
    public static IConsentService Service { get; set; } = new LocalConsent();

    /// <summary>Only this lets anything be tracked or sent: a flow that ended without an answer counts as a no.</summary>
    public static bool IsAccepted => Service.Answer == ConsentAnswer.Accepted;

    /// <summary>False until the player has answered.</summary>
    public static bool IsDeclined => Service.Answer == ConsentAnswer.Declined;
}
