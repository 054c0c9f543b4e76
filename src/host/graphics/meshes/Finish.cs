namespace KerbRush.Host;

/// <summary>How a surface answers light at one vertex, so that one mesh can hold paint, glass and lamps.</summary>
/// <param name="Paint">How much of the material's paint colour tints the vertex, 0 to 1.</param>
/// <param name="Gloss">Strength of the highlight and of the sky's reflection under glossy shading, 0 to 1.</param>
/// <param name="Metal">How far that reflection takes the surface's colour and shows head-on, 0 to 1.</param>
/// <param name="Glow">How much of its own colour the vertex shows whatever the light; 1 is a lit lamp.</param>
public readonly record struct Finish(float Paint = 0, float Gloss = 0, float Metal = 0, float Glow = 0);
