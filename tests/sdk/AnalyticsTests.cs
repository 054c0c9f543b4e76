/*
 * Checks what reaches the analytics and attribution journals, which TestSdk.Events reads back as
 * JSON. The tests cover the form of the values, the cutting of long texts, events logged before
 * start-up and the start of sessions.
 */
using System.Globalization;
using KerbRush.Platform;
using Nuvik;

namespace KerbRush.Sdk.Tests;

public sealed class AnalyticsTests : SdkTest
{
    [Fact]
    public void EachSinkGetsItsOwnFormOfTheValuesWhateverTheLocale()
    {
        Sdk.Start();
        var parameters =
            new Dictionary<string, object?> { ["n"] = 3, ["x"] = 1.5, ["e"] = AdStatus.Loaded, ["no"] = null };

        var culture = CultureInfo.CurrentCulture;
        // German writes 1.5 as "1,5", so a value formatted by the current culture would show up in
        // the journals.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        AnalyticsManager.LogEvent("e", parameters);
        AnalyticsManager.LogFirebaseEvent("e", parameters, numericParams: true);
        AnalyticsManager.LogEvent("e", parameters, logToAll: false);
        CultureInfo.CurrentCulture = culture;

        // Analytics leaves the null out, while attribution writes it as an empty text. Only
        // numericParams keeps numbers as numbers; the enum stays text.
        Assert.Equal(["""{"n":"3","x":"1.5","e":"Loaded"}""", """{"n":3,"x":1.5,"e":"Loaded"}"""], TestSdk.Events("e"));
        Assert.Equal(["""{"n":"3","x":"1.5","e":"Loaded","no":""}"""], TestSdk.Events("e", "attribution"));
    }

    /// <summary>
    /// A text of 65 letters passes whole, but 66 are cut to 64. Outer spaces do not count: 60
    /// letters and 10 spaces give 60.
    /// </summary>
    [Theory]
    [InlineData(65, 0, 65)]
    [InlineData(66, 0, 64)]
    [InlineData(60, 10, 60)]
    public void LongTextsAreTrimmedAndCut(int letters, int spaces, int kept) =>
        Assert.Equal(kept, FirebaseManager.TrimParamValue(new string('a', letters) + new string(' ', spaces))!.Length);

    [Fact]
    public void EarlyEventsWaitInOrderUpToTheLimit()
    {
        // Start-up begins with the next frame, so the whole loop runs before any service is ready.
        // Of the 105 events the first 101, 0 to 100, are kept and the last four dropped.
        Sdk.Create();

        for (var i = 0; i < 105; i++)
            AnalyticsManager.LogEvent("early", "i", i);

        Host.Run(1);

        var kept = Enumerable.Range(0, 101).Select(i => $$"""{"i":"{{i}}"}""").ToArray();
        Assert.Equal(kept, TestSdk.Events("early"));
        Assert.Equal(kept, TestSdk.Events("early", "attribution"));
    }

    /// <summary>
    /// The start records one session itself. The limit lies between 1799 and 1801 seconds away.
    /// </summary>
    [Theory]
    [InlineData(1799, 1)]
    [InlineData(1801, 2)]
    public void ALongAbsenceStartsANewSession(int seconds, int sessions)
    {
        Sdk.Start();
        MinimiseFor(seconds);

        Assert.Equal(sessions, TestSdk.Events("app_sesion_start").Length);
    }
}
