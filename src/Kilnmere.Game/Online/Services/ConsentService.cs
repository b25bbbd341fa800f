namespace Kilnmere.Game.Online;

/// <summary>Holds the answer to the consent form. No event leaves the computer, so only a debug geography asks for one.</summary>
public sealed class ConsentService(string debugGeography)
{
    public const string RegulatedGeography = "EEA";

    private const string AnswerKey = "CONSENT_GIVEN";

    public bool IsFormAvailable { get; } =
        debugGeography.Equals(RegulatedGeography, StringComparison.OrdinalIgnoreCase);

    public ConsentStatus Status =>
        !IsFormAvailable ? ConsentStatus.NotRequired
        : Prefs.HasKey(AnswerKey) ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public bool AllowsJournals => Prefs.GetInt(AnswerKey, fallback: IsFormAvailable ? 0 : 1) == 1;

    public void Answer(bool agreed)
    {
        Prefs.SetInt(AnswerKey, agreed ? 1 : 0);
        Prefs.Save();
    }
}
