/*
 * Checks text that changes over time: numbers counted up or down into labels, and a speech bubble
 * that types its text. The counting test runs three fills from one component, and the bubble test
 * records the label on successive polls until the bubble is done. The last test needs no time and
 * only compares the markup built for a colour and a size.
 */
using Frell;

namespace KerbRush.Framework.Tests;

/// <summary>Counters and the typewriter.</summary>
public sealed class TextValueTests : UiTest
{
    [Fact]
    public void CountsAtOnceEachKeepTheirOwnTime()
    {
        var counter = Widget<FillText>();
        var (slow, quick, instant) = (Widget<Label>(), Widget<Label>(), Widget<Label>());

        counter.FillFloatText(slow, 0, 10, timeFill: 1);
        counter.FillFloatText(quick, 10, 0, timeFill: 0.2f);
        counter.FillFloatText(instant, 0, 7, timeFill: 0);
        // Halfway through its second the slow count shows 5. The quick one ended after 0.2 s, and
        // a fill time of zero goes straight to 7.
        Host.Run(0.5);
        Assert.Equal(("5", "0", "7"), (slow.Text, quick.Text, instant.Text));

        Host.Run(0.6);
        Assert.Equal("10", slow.Text);
    }

    [Fact]
    public void TheBubbleTypesWholeTagsAndQueuesUntilTheSkipKey()
    {
        var label = Widget<RichLabel>();
        var bubble = label.Owner.Add<SpeechBubble>(speech => speech.textArea = label);
        var (vowels, words) = (0, 0);
        bubble.onVocal += () => vowels++;
        bubble.onWord += () => words++;
        List<string> shown = [];

        bubble.Show("A <b>go</b>");
        bubble.Show(null);
        Host.RunUntil(() =>
        {
            shown.Add(label.Text);
            return bubble.done;
        });
        // Distinct drops the polls between two letters, leaving the stages of typing in order.
        Assert.Equal(["", "A", "A <b>", "A <b>g", "A <b>go</b>"], shown.Distinct());
        Assert.Equal((1, 2), (vowels, words));

        // The press moves on to the queued null, which shows as empty text and counts as done.
        Input.Press(Key.Pointer);
        Host.Run(0.2);
        Assert.Equal(("", true), (label.Text, bubble.done));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void MarkupWrapsTheColourInTheSize() =>
        Assert.Equal("<size=40><color=#FF0000>Hot</color></size>", TextUtils.TextWith("Hot", Colour.Red, 40));
}
