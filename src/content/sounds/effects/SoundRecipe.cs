namespace KerbRush.Content;

/// <summary>The recipe of a short sound: its length, how loud it gets, and what is laid on its tape.</summary>
internal sealed record SoundRecipe(float Seconds, float Peak, Func<Tape, Tape> Compose)
{
    public SoundClip Record(string name) =>
        new(name, Seconds, () => Compose(new Tape(Seconds)).Master(Peak), isStereo: true);
}
