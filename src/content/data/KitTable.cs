using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The names and coin prices of the sirens, decals, paints and neon glows that the kit panel sells.</summary>
/// <remarks>A row for each part of its catalogue, in the same order. The bare roof is not for sale.</remarks>
public sealed record KitTable(
    KitTable.Offer[] Sirens, KitTable.Offer[] Decals, KitTable.Offer[] Paints, KitTable.Offer[] Neons)
{
    /// <exception cref="BadTableException">The table is malformed or breaks a rule.</exception>
    public static KitTable Read(DataFile file)
    {
        var table = file.Read<KitTable>();
        Check(nameof(Sirens), table.Sirens, SirenCatalogue.Count - 1);
        Check(nameof(Decals), table.Decals, DecalCatalogue.Materials.Length);
        Check(nameof(Paints), table.Paints, Enum.GetValues<Vaxel_UI_Color.PickedColor>().Length);
        Check(nameof(Neons), table.Neons, NeonCatalogue.Materials.Length);
        return table;

        void Check(string list, Offer[]? offers, int parts)
        {
            file.Require(offers?.Length == parts, list, $"must have a row for each of the {parts} parts");
            file.RequireRows(list, offers!, parts, (offer, _) => offer switch
            {
                { Name: null or "" } => "needs a name",
                { Price: <= 0 } => "needs a price above 0",
                _ => null,
            });
        }
    }

    /// <summary>One part on sale.</summary>
    public sealed record Offer(string Name, int Price);
}
