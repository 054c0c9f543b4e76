namespace Frell;

/// <summary>One step of an <see cref="AnimationUI"/> timeline.</summary>
public sealed partial class Sequence
{
    public Type SequenceType;

    /// <summary>Seconds that the step's tasks take, or that a wait step waits.</summary>
    public float Duration = 0.5f;

    public TweenCustom.Ease.Type EaseType = TweenCustom.Ease.Type.Out;
    public TweenCustom.Ease.Power EasePower = TweenCustom.Ease.Power.Quart;
    public TweenCustom.Ease.Function EaseFunction = TweenCustom.Ease.OutQuart;

    // A set-active step.
    public SceneObject? Target;
    public bool IsActivating = true;

    // An event step.
    public Action? Event;

    // An animation step: any component of the object to animate, and the properties chosen for its type.
    public ObjectType TargetType;
    public Component? TargetComp;
    public RtTask TargetRtTask = RtTask.AnchoredPosition;
    public TransTask TargetTransTask = TransTask.LocalPosition;
    public ImgTask TargetImgTask = ImgTask.Color;
    public CgTask TargetCgTask = CgTask.Alpha;
    public CamTask TargetCamTask = CamTask.BackgroundColor;
    public RichTextTask TargetRichTextTask = RichTextTask.Color;

    public Vector3 AnchoredPositionStart, AnchoredPositionEnd;
    public Vector3 LocalScaleStart, LocalScaleEnd;
    public Vector3 LocalEulerAnglesStart, LocalEulerAnglesEnd;
    public Vector3 SizeDeltaStart, SizeDeltaEnd;
    public Vector3 AnchorMinStart, AnchorMinEnd;
    public Vector3 AnchorMaxStart, AnchorMaxEnd;
    public Vector3 PivotStart, PivotEnd;
    public Vector3 LocalPositionStart, LocalPositionEnd;
    public Colour ColorStart, ColorEnd;
    public float FillAmountStart, FillAmountEnd;
    public float AlphaStart, AlphaEnd;
    public Colour BackgroundColorStart, BackgroundColorEnd;
    public float OrthographicSizeStart, OrthographicSizeEnd;
    public Colour RichTextColorStart, RichTextColorEnd;
    public int MaxVisibleCharactersStart, MaxVisibleCharactersEnd;

    // The rest is kept for authoring tools. Playback only quotes the start time when a target is missing.
    public float StartTime;
    public string? AtTime;
    public bool TriggerStart, TriggerEnd;
    public float PropertyRectHeight, PropertyRectY;
    public bool IsUnfolded = true;
    public bool IsDone;
    public Action<float>? EventDynamic;
    public string SceneToLoad = "";
    public State AnchoredPositionState, LocalScaleState, LocalEulerAnglesState, SizeDeltaState;
    public State AnchorMinState, AnchorMaxState, PivotState, TransState, LocalPositionState;
    public State ImgState, ColorState, FillAmountState, AlphaState;
    public State BackgroundColorState, OrthographicSizeState, RichTextColorState, MaxVisibleCharactersState;

    public void Init() => EaseFunction = TweenCustom.Ease.GetEase(EaseType, EasePower);
}
