/*
 * Checks that Main.Localization reads a CSV table and that LocalizedText components keep their
 * labels in the chosen language. The constructor sets the path and registers the table before it
 * starts the modules, so that the text can be found when it is loaded. Labels are told of a switch
 * while active, and otherwise read their text when activated.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class LocalizationTests : FrameworkTest
{
    /// <summary>
    /// Covers a blank line, padded and quoted cells, a comma and doubled quotes inside a cell, a
    /// row that is too short and an empty value. Four quotes delimit the string because the text
    /// itself contains three in a row.
    /// </summary>
    private const string Table = """"
        Key,English,"French"

         hello , Hello ,Bonjour
        quote,"Hi, you","dis ""salut"""
        short,Short
        empty,"",""
        """";

    public LocalizationTests()
    {
        // The asset is registered as plain "Texts", so the "Resources/" prefix must be dropped for
        // the lookup.
        Config.path.pathLoadFileCsv = "Resources/Texts";
        // Line endings are forced to CRLF, whatever the source file was saved with, so a stray
        // carriage return in a last cell would show.
        Assets.Register("Texts", () => Table.ReplaceLineEndings("\r\n"));
        Start(ModuleType.LocalizationManager | ModuleType.ObserverManager);
    }

    [Theory]
    [InlineData(Language.English, "hello", "Hello", "Set language to: English")]
    [InlineData(Language.English, "quote", "Hi, you", "Load localization data for language: English")]
    [InlineData(Language.English, "empty", "", "Set language to: English")]
    [InlineData(Language.French, "quote", "dis \"salut\"", "Set language to: French")]
    [InlineData(Language.French, "short", "", "Invalid or missing data at line 4 in localization file.")]
    [InlineData(Language.German, "hello", "", "Language 'German' not found in localization file.")]
    public void AKeyGivesItsCell(Language language, string key, string expected, string logged)
    {
        // English is loaded first so that stale text would be noticed: a missing French cell or an
        // absent German column must give an empty string, not the English value.
        Main.Localization.SetLanguage(Language.English);
        Main.Localization.SetLanguage(language);

        Assert.Equal(expected, Main.Localization.GetKey(key));
        Assert.Equal([Language.English, Language.French], Main.Localization.GetAllLanguages);
        AssertLogged(logged);
    }

    [Fact]
    public void LabelsFollowASwitchOrCatchUpWhenEnabled()
    {
        Label shown = LabelFor("hello"), hidden = LabelFor("hello"), unknown = LabelFor("unknown");
        Host.Step();
        AssertLogged("Please set default language first.hello");

        Main.Localization.SwitchLanguage(Language.French);
        Assert.Equal(("Bonjour", "designed"), (shown.Text, unknown.Text));

        hidden.Deactivate();
        // This returns to English without telling the labels: shown keeps its French text, while
        // hidden reads the English when activated.
        Main.Localization.SetLanguageConfigs();
        hidden.Activate();
        Assert.Equal(("Bonjour", "Hello"), (shown.Text, hidden.Text));
    }

    private static Label LabelFor(string key)
    {
        var holder = Scenes.Current.Add(UiRect.Create(key).Owner);
        // The initial text tells a label that was left alone from one that was emptied.
        var label = holder.Add<Label>(added => added.Text = "designed");
        holder.Add<LocalizedText>(added => added.key = key);
        return label;
    }
}
