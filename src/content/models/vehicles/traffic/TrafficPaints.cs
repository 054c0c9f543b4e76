namespace KerbRush.Content;

/// <summary>The colours that traffic comes in: light or bright enough to stand out from the tarmac.</summary>
public static class TrafficPaints
{
    public static Colour[] For(TrafficKind kind) => [.. Codes(kind).Select(rgb => Colour.Hex(rgb))];

    private static uint[] Codes(TrafficKind kind) => kind switch
    {
        TrafficKind.Taxi => [0xFFC21A],
        TrafficKind.Saloon => [0xC5CBD3, 0x2F62B8, 0x7B5CC0, 0xE9E4D6, 0x3C7F6B],
        TrafficKind.Hatchback => [0xF2913A, 0x3DB1D8, 0x8CC152, 0xF1F1EE, 0x8A63C2],
        TrafficKind.Van => [0xF1F1EE, 0xF08A24, 0x4C8FD6],
        TrafficKind.Lorry => [0xD43A2F, 0x2A6FC9, 0x2E9E68],
        TrafficKind.Bus => [0x17A3A0, 0xD9442F, 0xF2A81D],
    };
}
