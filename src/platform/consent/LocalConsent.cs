/*
 * Keeps the player's answer in memory, backed by a JSON file, and obtains it through a form copied
 * from a template. A caller runs Update first, since Status stays Unknown until then, and loads
 * and shows the form if Status is Required. The form's answer goes through Record, which updates
 * memory, the file and the backends before the caller hears of the dismissal.
 */
namespace Whirlbug.Platform;

/// <summary>Asks with the game's own form, and keeps the answer in the data folder.</summary>
public sealed class LocalConsent : IConsentService
{
    public const string FileName = "consent.json";
    public const string FormPath = "Platform/ConsentForm";

    private readonly Lock _gate = new();
    /// <summary>
    /// Null means the file has not been looked at yet; None means there is no answer.
    /// </summary>
    private ConsentAnswer? _answer;
    /// <summary>
    /// Filled from the file on the first read of Answer, then set by Update to what the current
    /// request asks, which Record stores with the answer.
    /// </summary>
    private bool _coversSending;
    private bool _isUpdated;

    public ConsentStatus Status => !_isUpdated ? ConsentStatus.Unknown
        : Answer == ConsentAnswer.None ? ConsentStatus.Required
        : ConsentStatus.Obtained;

    public ConsentAnswer Answer
    {
        get
        {
            lock (_gate)
            {
                // Settled before the read, because a warning about the file may reach a listener that asks again.
                if (_answer == null)
                {
                    _answer = ConsentAnswer.None;
                    if (DataFolder.ReadJson<Stored>(FileName) is { } stored)
                        (_answer, _coversSending) = (AnswerOf(stored.Accepted), stored.CoversSending);
                }

                return _answer.Value;
            }
        }
    }

    /// <summary>Takes the player's answer, as the form's buttons do.</summary>
    public void Record(bool accepted)
    {
        // Memory changes before the backends are told, because journals write only while
        // Consent.IsAccepted is true.
        lock (_gate)
            _answer = AnswerOf(accepted);
        DataFolder.WriteJson(FileName, new Stored { Accepted = accepted, CoversSending = _coversSending });
        Backends.TakeAnswer(accepted);
    }

    public void Reset()
    {
        // None rather than null, so the next read doesn't go back to the file.
        lock (_gate)
            _answer = ConsentAnswer.None;
        _isUpdated = false;
        DataFolder.Delete(FileName);
    }

    /// <summary>
    /// Answer is tested first because reading it also loads _coversSending. With a stored
    /// acceptance that has CoversSending false and a request that has SendsRecords true, the answer
    /// is reset and Status becomes Required; a decline is kept. Reset clears _isUpdated, so the
    /// flag is set after it.
    /// </summary>
    public void Update(ConsentRequest request, Action<string?> done) => MainThread.Post(() =>
    {
        // The form now asks for more than the player has agreed to.
        if (Answer == ConsentAnswer.Accepted && request.SendsRecords && !_coversSending)
            Reset();

        (_isUpdated, _coversSending) = (true, request.SendsRecords);
        done(null);
    });

    public void LoadForm(Action<IConsentForm?, string?> done)
    {
        if (Resources.Load<ConsentForm>(FormPath) is { } template)
            done(new Form(this, template), null);
        else
            done(null, $"There is no template {FormPath}.");
    }

    private static ConsentAnswer AnswerOf(bool accepted) => accepted ? ConsentAnswer.Accepted : ConsentAnswer.Declined;

    private sealed class Form(LocalConsent consent, ConsentForm template) : IConsentForm
    {
        public void Show(Action<string?> dismissed) => template.SceneObject.Copy().Get<ConsentForm>()!.Answered += accepted =>
        {
            consent.Record(accepted);
            dismissed(null);
        };
    }

    private sealed class Stored
    {
        public required bool Accepted { get; init; }

        public bool CoversSending { get; init; }
    }
}
