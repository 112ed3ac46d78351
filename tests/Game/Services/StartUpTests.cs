namespace Quandrix.Tests;

public sealed class StartUpTests
{
    private const string Entering = "Entering Game";

    [Fact]
    public void LoginLeadsThroughTheFiveStepsInOrder()
    {
        using var rig = new ServiceRig();
        QuandrixGame.Boot();
        WaitForEntry(rig);

        string[] lines =
        [
            "Login successful", "uid为local-player", "Application manager initialized", "<AMRSDK>", "Initializing ads", "Initializing analytics",
            "1. Game configs initialized!", "1. Force Offer Phase Completed!", "2. Att Check Phase Completed!", "Initializing notifications",
            "3. User Data initialized!", "Reading Language Files", "4. Store Data initialized!", Entering,
        ];
        Assert.Equal(lines, lines.Where(line => rig.LineOf(line) >= 0).OrderBy(rig.LineOf));
        Assert.Single(rig.Sent, (1, ""));
    }

    [Theory]
    [InlineData(true, "1.0.1", "", "forced", false)]
    [InlineData(true, "1.0", "1.10", "offered", false)]
    [InlineData(true, "1.0.0.0", "0.9", "none", false)]
    [InlineData(false, "2.0", "2.0", "none", false)]
    [InlineData(true, "soon", "2.0", "none", true)]
    [InlineData(true, "2.0", "1.99999999999", "forced", true)]
    public void ANewerVersionHoldsStartUp(bool required, string forced, string offered, string window, bool malformed)
    {
        using var rig = new ServiceRig();
        Preferences.SetFlag("IsForceOfferUpdateRequired", required);
        Preferences.SetString("ForcedVersion", forced);
        Preferences.SetString("OfferedVersion", offered);
        QuandrixGame.Boot();
        if (window != "none")
        {
            rig.Player.WaitFor("UpdateButton").Wait(2).Tap("UpdateButton");
            Assert.Equal([Links.NoAddressNotice], rig.Host.Notices);
            Assert.Equal(-1, rig.LineOf(Entering));
            Assert.Equal(window == "offered", rig.Player.IsShown("CloseUpdate"));
        }

        if (window == "offered") rig.Player.Tap("CloseUpdate");
        if (window != "forced") WaitForEntry(rig);
        Assert.Equal(malformed, rig.LineOf("probably in incorrect format") >= 0);
    }

    [Theory]
    [InlineData("French", "AgreeButton", "OUI JE SUIS D'ACCORD", true)]
    [InlineData("German", "AgreeButton", "JA, ICH STIMME ZU", true)]
    [InlineData("Spanish", "AgreeButton", "SÍ ESTOY DE ACUERDO", true)]
    [InlineData("Dutch", "RefuseButton", "NEE, DANK U", false)]
    [InlineData("Italian", "RefuseButton", "NO GRAZIE", false)]
    [InlineData("Turkish", "RefuseButton", "NO, THANK YOU", false)]
    public void TheConsentQuestionHoldsStartUpUntilItIsAnswered(string language, string button, string caption, bool consent)
    {
        using var rig = new ServiceRig();
        Settings.IsGDPRApplicable = true;
        Settings.AdConsent = !consent;
        rig.Host.SystemLanguage = language;
        QuandrixGame.Boot();
        rig.Player.WaitFor(button).Wait(2);
        Assert.Equal(-1, rig.LineOf(Entering));
        Assert.Equal(caption, rig.Player.Find(button).InChildren<Label>()!.Text);
        var (lastRow, firstButton) = (rig.Player.Find("Confirmation"), rig.Player.Find("AgreeButton"));
        Assert.True(lastRow.WorldPosition.Y - firstButton.WorldPosition.Y > (lastRow.Size.Y + firstButton.Size.Y) / 2, "The wording runs into the buttons.");

        rig.Player.Tap(button);
        WaitForEntry(rig);
        Assert.Equal((consent, true), (Settings.AdConsent, Settings.CheckAdConsentAsked));
    }

    [Theory]
    [InlineData(false, "Es gibt eine neue Version. Bitte")]
    [InlineData(true, "Hay una nueva versión. ¡Actualiza el juego para")]
    public void TheUpdateWindowIsTranslatedBeforeTheLanguagesAreInstalled(bool chosenEarlier, string message)
    {
        using var rig = new ServiceRig();
        rig.Host.SystemLanguage = "German";
        Preferences.SetFlag("IsForceOfferUpdateRequired", true);
        Preferences.SetString("ForcedVersion", "9.0");
        Preferences.SetFlag(AppConstants.PlayerPrefKeySetLocalLanguage, chosenEarlier);
        if (chosenEarlier) Translations.CurrentLanguage = "Spanish";
        QuandrixGame.Boot();
        rig.Player.WaitFor("UpdateButton").Wait(1);
        Assert.StartsWith(message, Scene.Find<ForceOfferUpdateController>()!.messageText.Text);
    }

    private static void WaitForEntry(ServiceRig rig) => rig.Player.WaitUntil(() => rig.LineOf(Entering) >= 0, timeout: 2);
}
