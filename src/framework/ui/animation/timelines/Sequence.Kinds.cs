namespace Frell;

// The choices that a step is made of.
public sealed partial class Sequence
{
    /// <summary>The kind of a step.</summary>
    public enum Type
    {
        Animation,
        Wait,
        SetActive,
        Event,
    }

    /// <summary>What an animation step animates. The first and the last animate nothing.</summary>
    public enum ObjectType
    {
        Automatic,
        RectTransform,
        Transform,
        Image,
        CanvasGroup,
        Camera,
        RichText,
        DynamicEvent,
    }

    /// <summary>Where an author took a property's values from.</summary>
    public enum State
    {
        Before,
        During,
        After,
    }

    /// <summary>The properties of a UI rectangle.</summary>
    [Flags]
    public enum RtTask
    {
        None = 0,
        AnchoredPosition = 1,
        LocalScale = 2,
        LocalEulerAngles = 4,
        SizeDelta = 8,
        AnchorMin = 16,
        AnchorMax = 32,
        Pivot = 64,
    }

    /// <summary>The properties of a transform.</summary>
    [Flags]
    public enum TransTask
    {
        None = 0,
        LocalPosition = 1,
        LocalScale = 2,
        LocalEulerAngles = 4,
    }

    /// <summary>The properties of an image.</summary>
    [Flags]
    public enum ImgTask
    {
        None = 0,
        Color = 1,
        FillAmount = 2,
    }

    /// <summary>The properties of a UI group.</summary>
    [Flags]
    public enum CgTask
    {
        None = 0,
        Alpha = 1,
    }

    /// <summary>The properties of a camera.</summary>
    [Flags]
    public enum CamTask
    {
        None = 0,
        BackgroundColor = 1,
        OrthographicSize = 2,
    }

    /// <summary>The properties of a rich label.</summary>
    [Flags]
    public enum RichTextTask
    {
        None = 0,
        Color = 1,
        MaxVisibleCharacters = 2,
    }
}
