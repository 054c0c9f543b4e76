namespace KerbRush.Platform;

/// <summary>The form that puts the question of consent to the player.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form, and reports once whether the player agreed.</summary>
    void Show(Action<bool> onAnswered);
}
