namespace KerbRush.Game;

/// <summary>The cell of one number plate.</summary>
public sealed class UISelecPlates : PicturedPartCell;
