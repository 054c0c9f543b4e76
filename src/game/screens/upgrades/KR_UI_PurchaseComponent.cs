namespace KerbRush.Game;

/// <summary>Tells a garage cell its kind of part and its price. The garage's buy button does the buying.</summary>
public sealed class KR_UI_PurchaseComponent : PurchaseGameItem;
