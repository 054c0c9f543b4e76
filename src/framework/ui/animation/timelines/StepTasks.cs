/*
 * Plays one animation step as a set of concurrent routines on the timeline. Start finds the
 * component that the step's target type calls for, and the Animate overloads turn each chosen flag
 * into a Run call with that property's start, end and setter. The narrower Run overloads pack
 * their values into a Vector4, so that the one loop in Interpolate serves them all. Start returns
 * without waiting for the routines.
 */
using static Frell.Sequence;

namespace Frell;

/// <summary>Starts the tasks of one animation step: a routine on the timeline for each chosen property.</summary>
internal sealed class StepTasks(AnimationUI timeline, Sequence step, bool isReversed)
{
    /// <summary>
    /// A target without the wanted component matches no case, so the step starts nothing and
    /// reports nothing. The same goes for Automatic and DynamicEvent, which have no case here.
    /// </summary>
    public void Start(Component target)
    {
        switch (step.TargetType)
        {
            case ObjectType.RectTransform when target.Transform is UiRect rect:
                Animate(rect, step.TargetRtTask);
                break;

            case ObjectType.Transform:
                Animate(target.Transform, step.TargetTransTask);
                break;

            case ObjectType.Image when target.Find<Image>() is { } image:
                Animate(image, step.TargetImgTask);
                break;

            case ObjectType.CanvasGroup when target.Find<UiGroup>() is { } group:
                Animate(group, step.TargetCgTask);
                break;

            case ObjectType.Camera when target.Find<Camera>() is { } camera:
                Animate(camera, step.TargetCamTask);
                break;

            case ObjectType.RichText when target.Find<RichLabel>() is { } label:
                Animate(label, step.TargetRichTextTask);
                break;
        }
    }

    /// <summary>
    /// Each flag is tested by itself, so a combined value starts several routines: 9,
    /// AnchoredPosition with SizeDelta, starts two.
    /// </summary>
    private void Animate(UiRect rect, RtTask chosen)
    {
        if (chosen.HasFlag(RtTask.AnchoredPosition))
            Run(step.AnchoredPositionStart, step.AnchoredPositionEnd, value => rect.AnchoredPosition = value.XY());

        // A rectangle is also a transform, so scale and angles go through the transform overload
        // and use the same start and end fields.
        if (chosen.HasFlag(RtTask.LocalScale))
            Animate(rect, TransTask.LocalScale);

        if (chosen.HasFlag(RtTask.LocalEulerAngles))
            Animate(rect, TransTask.LocalEulerAngles);

        if (chosen.HasFlag(RtTask.SizeDelta))
            Run(step.SizeDeltaStart, step.SizeDeltaEnd, value => rect.SizeDelta = value.XY());

        if (chosen.HasFlag(RtTask.AnchorMin))
            Run(step.AnchorMinStart, step.AnchorMinEnd, value => rect.AnchorMin = value.XY());

        if (chosen.HasFlag(RtTask.AnchorMax))
            Run(step.AnchorMaxStart, step.AnchorMaxEnd, value => rect.AnchorMax = value.XY());

        if (chosen.HasFlag(RtTask.Pivot))
            Run(step.PivotStart, step.PivotEnd, value => rect.Pivot = value.XY());
    }

    private void Animate(Transform node, TransTask chosen)
    {
        if (chosen.HasFlag(TransTask.LocalPosition))
            Run(step.LocalPositionStart, step.LocalPositionEnd, value => node.LocalPosition = value);

        if (chosen.HasFlag(TransTask.LocalScale))
            Run(step.LocalScaleStart, step.LocalScaleEnd, value => node.LocalScale = value);

        if (chosen.HasFlag(TransTask.LocalEulerAngles))
            Run(step.LocalEulerAnglesStart, step.LocalEulerAnglesEnd, value => node.LocalAngles = value);
    }

    private void Animate(Image image, ImgTask chosen)
    {
        if (chosen.HasFlag(ImgTask.Color))
            Run(step.ColorStart, step.ColorEnd, value => image.Colour = value);

        if (chosen.HasFlag(ImgTask.FillAmount))
            Run(step.FillAmountStart, step.FillAmountEnd, value => image.FillAmount = value);
    }

    private void Animate(UiGroup group, CgTask chosen)
    {
        if (chosen.HasFlag(CgTask.Alpha))
            Run(step.AlphaStart, step.AlphaEnd, value => group.Alpha = value);
    }

    private void Animate(Camera camera, CamTask chosen)
    {
        if (chosen.HasFlag(CamTask.BackgroundColor))
            Run(step.BackgroundColorStart, step.BackgroundColorEnd, value => camera.Background = value);

        if (chosen.HasFlag(CamTask.OrthographicSize))
            Run(step.OrthographicSizeStart, step.OrthographicSizeEnd, value => camera.OrthographicSize = value);
    }

    private void Animate(RichLabel label, RichTextTask chosen)
    {
        if (chosen.HasFlag(RichTextTask.Color))
            Run(step.RichTextColorStart, step.RichTextColorEnd, value => label.Colour = value);

        if (chosen.HasFlag(RichTextTask.MaxVisibleCharacters))
        {
            // The whole numbers are interpolated as floats and the cast drops the fraction: from 0
            // to 10 at an eased share of 0.57, 5 characters show. The last write gives the exact
            // end.
            Run(step.MaxVisibleCharactersStart, step.MaxVisibleCharactersEnd,
                value => label.VisibleLimit = (int)value);
        }
    }

    /// <summary>
    /// The number fills all four components, and X alone is read back.
    /// </summary>
    private void Run(float start, float end, Action<float> write) =>
        Run(new Vector4(start), new Vector4(end), value => write(value.X));

    private void Run(Vector3 start, Vector3 end, Action<Vector3> write) =>
        Run(new Vector4(start, 0), new Vector4(end, 0), value => write(value.AsVector3()));

    private void Run(Colour start, Colour end, Action<Colour> write) =>
        Run(start.ToVector(), end.ToVector(), value => write(Colour.FromVector(value)));

    /// <summary>
    /// Reversal swaps the ends but the ease still runs forwards, so it is no mirror image in time.
    /// With OutQuad from 0 to 100, half the duration gives 75 forwards and 25 reversed.
    /// </summary>
    private void Run(Vector4 start, Vector4 end, Action<Vector4> write) =>
        timeline.StartRoutine(isReversed ? Interpolate(end, start, write) : Interpolate(start, end, write));

    private IEnumerator<Wait> Interpolate(Vector4 start, Vector4 end, Action<Vector4> write)
    {
        // Read once as the routine begins, so a later change to the step leaves a running routine
        // alone.
        var (duration, ease) = (step.Duration, step.EaseFunction);

        // A duration of 0 or less skips the loop, which also keeps the division below from meeting
        // 0.
        for (var startTime = Clock.Time; Clock.Time - startTime < duration;)
        {
            // The ease may return more than 1, as the OutBack ones do, and the value then passes
            // the end before it comes back.
            write(start + (end - start) * ease((Clock.Time - startTime) / duration));
            yield return Wait.Frame;
        }

        // Frames seldom fall exactly on the duration, so without this the property would stop just
        // short of its end.
        write(end);
    }
}
