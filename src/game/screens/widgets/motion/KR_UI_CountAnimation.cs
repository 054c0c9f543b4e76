using System.Globalization;

namespace KerbRush.Game;

/// <summary>Counts the label on its object up from 0 to the number that it held, in real time.</summary>
public sealed class KR_UI_CountAnimation : Component
{
    private const float CountPerSecond = 3000;
    private const float CloseEnough = 0.05f;

    public Label text = null!;
    public string originalText = "";

    /// <summary>The number to reach.</summary>
    public float originalValue;

    /// <summary>The number being shown.</summary>
    public float targetValue;

    public bool actNow;
    public bool endedAnimation;

    [NotCopied] public SoundSource? countingAudioSource;

    /// <summary>
    /// Takes the label's number as the target, and is ready to count to it from 0 again; a text that is no number
    /// counts as 0.
    /// </summary>
    public void GetNumber()
    {
        (targetValue, actNow, endedAnimation, Enabled) = (0, false, false, true);
        // Labels are written in the invariant culture, so that is how they are read back.
        var isNumber = float.TryParse(text.Text, NumberStyles.Number, CultureInfo.InvariantCulture, out var number);
        originalValue = isNumber ? number : 0;
        text.Text = "0";
    }

    public void Count()
    {
        countingAudioSource =
            WidgetSounds.Shared(DataGame.SettingsData.countingPointsAudioClip, loop: true, playNow: true);
        actNow = true;
    }

    protected override void OnCreated()
    {
        text = Find<Label>()!;
        originalText = text.Text;
    }

    protected override void OnFrame()
    {
        if (!actNow || endedAnimation)
            return;

        WidgetSounds.KeepPlaying(countingAudioSource);
        targetValue = Maths.MoveTowards(targetValue, originalValue, CountPerSecond * Clock.RealDelta);
        text.Set($"{targetValue:F0}");
        if (originalValue - targetValue > CloseEnough)
            return;

        countingAudioSource.IfAlive()?.Stop();
        text.Set($"{originalValue:F0}");
        FindInParents<KR_UI_ButtonSlideAnimation>()?.endedAnimation = true;
        endedAnimation = true;
        Enabled = false;
    }
}
