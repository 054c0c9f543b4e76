namespace KerbRush.Host;

/// <summary>The moves that a clip makes with one property of one object, in order of time.</summary>
internal sealed class MotionTrack(string path, MotionProperty property)
{
    private readonly List<Move> _moves = [];

    public string Path => path;

    public MotionProperty Property => property;

    public void Add(Move move) => _moves.Insert(_moves.FindLastIndex(other => other.Start <= move.Start) + 1, move);

    /// <summary>Holds the first move's start value before it, and a move's end value until the next begins.</summary>
    public Vector4 ValueAt(float time)
    {
        for (var i = _moves.Count - 1; i >= 0; i--)
        {
            var move = _moves[i];
            if (time < move.Start)
                continue;

            var share = move.Seconds > 0 ? (time - move.Start) / move.Seconds : 1;
            return Tween.Blend(move.From, move.To, move.Ease.At(share));
        }

        return _moves[0].From;
    }

    /// <summary>One stretch from a value to another.</summary>
    public readonly record struct Move(Vector4 From, Vector4 To, float Start, float Seconds, Ease Ease);
}
