namespace KerbRush.Content;

/// <summary>What a sign says, and in which colours.</summary>
/// <param name="IsNeon">Glowing tubes on a dark board, rather than paint.</param>
public sealed record Sign(string Title, string Line, uint Board, uint Ink = 0xFFFFFF, bool IsNeon = false)
{
    private const uint NeonBoard = 0x0C0A1C;

    public static Sign Neon(string title, string line, uint ink) => new(title, line, NeonBoard, ink, IsNeon: true);
}
