namespace Frell;

/// <summary>Fills or empties an image that shows one whole sprite.</summary>
public sealed class FillAmountProvider : RangeProvider<float>
{
    public Image? image;

    protected override Tween? BuildTween()
    {
        if (image is not { Sprite: not null } filled)
        {
            Log.Warning("Sprite is null");
            return null;
        }

        if (filled.Mode == ImageMode.Tiled)
        {
            Log.Warning("Image type is not filled");
            return null;
        }

        Begin(filled, filled.FillAmount, amount => filled.FillAmount = amount);
        return filled.FillTo(to, settings.duration);
    }
}
