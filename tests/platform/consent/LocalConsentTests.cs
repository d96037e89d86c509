/*
 * Checks how a stored consent answer is read back and when the player must be asked again. The
 * answer is available at once, while the status stays Unknown until Update has run and a frame has
 * passed.
 */
namespace Whirlbug.Platform.Tests;

public class LocalConsentTests
{
    [Theory]
    [InlineData("""{ "Accepted": true }""", ConsentAnswer.Accepted, ConsentStatus.Obtained)]
    [InlineData("""{ "Accepted": false }""", ConsentAnswer.Declined, ConsentStatus.Obtained)]
    [InlineData("{}", ConsentAnswer.None, ConsentStatus.Required)]
    [InlineData("""{ "Accep""", ConsentAnswer.None, ConsentStatus.Required)]
    public void A_stored_answer_holds_and_a_damaged_one_is_asked_for_again(string file, ConsentAnswer answer, ConsentStatus status) =>
        Installation.RunOnce(stage =>
        {
            DataFolder.Write(LocalConsent.FileName, file);
            // Both the empty object and the cut-off text count as unreadable, so the message has
            // to be expected before the service is first used.
            if (answer == ConsentAnswer.None)
                stage.Expect("could not be read");
            Assert.Equal((answer, ConsentStatus.Unknown), (Consent.Service.Answer, Consent.Service.Status));

            Consent.Service.Update(new(), Assert.Null);
            stage.Frames();
            Assert.Equal(status, Consent.Service.Status);

            Consent.Service.Reset();
            // A new object has to read the store, which shows that Reset cleared more than memory.
            Assert.Equal(ConsentAnswer.None, new LocalConsent().Answer);
        });

    [Theory]
    [InlineData(true, false, ConsentStatus.Required)]
    [InlineData(true, true, ConsentStatus.Obtained)]
    [InlineData(false, false, ConsentStatus.Obtained)]
    public void A_yes_covers_sending_only_if_it_was_given_to_a_build_that_sent(bool accepted, bool sentThen, ConsentStatus status) =>
        Installation.RunOnce(stage =>
        {
            // Two builds share one store. A yes from one that did not send gives Required in one
            // that does, whereas a no stays Obtained.
            var (earlier, later) = (new LocalConsent(), new LocalConsent());
            earlier.Update(new() { SendsRecords = sentThen }, _ => earlier.Record(accepted));
            later.Update(new() { SendsRecords = true }, Assert.Null);
            stage.Frames();
            Assert.Equal(status, later.Status);
        });
}
