/*
 * Cuts the mesh at one line placed by the fill amount within the extent of the whole mesh, not of
 * each quad. Vertices beyond the line move onto it, so a quad wholly beyond it collapses flat.
 * Setting FillAmount marks the mesh dirty to have this applied.
 */
namespace Frell;

/// <summary>Shows only a share of any graphic along one axis, cutting its picture rather than squeezing it.</summary>
public sealed class UIFilled : QuadEffect
{
    public FillMethod m_fillMethod;

    /// <summary>Fills from the right or the top.</summary>
    public bool m_isReverse;

    private float m_fillAmount = 1;

    /// <summary>The axis to fill along.</summary>
    public enum FillMethod
    {
        /// <summary>
        /// The order matters: the value serves as the vector index, 0 for X and 1 for Y.
        /// </summary>
        HORIZONTAL,
        VERTICAL,
    }

    public float FillAmount
    {
        get => m_fillAmount;
        set
        {
            m_fillAmount = Maths.Clamp01(value);
            Graphic?.MarkMeshDirty();
        }
    }

    protected override void ModifyQuad(Span<UiVertex> quad, Rect extent)
    {
        var axis = (int)m_fillMethod;
        // For an extent of 0 to 200 and an amount of 0.25, the cut is at 50, or at 150 when
        // reversed.
        var cut = float.Lerp(extent.Min[axis], extent.Max[axis], m_isReverse ? 1 - m_fillAmount : m_fillAmount);
        var (low, high) = (quad[0], quad[0]);

        foreach (var vertex in quad)
        {
            low = vertex.Position[axis] < low.Position[axis] ? vertex : low;
            high = vertex.Position[axis] > high.Position[axis] ? vertex : high;
        }

        // A quad from 40 to 60 cut at 50 gives 0.5, so the texture is cut halfway too.
        var share = Maths.InverseLerp(low.Position[axis], high.Position[axis], cut);
        var uvCut = float.Lerp(low.Uv[axis], high.Uv[axis], share);

        foreach (ref var vertex in quad)
        {
            if (m_isReverse ? vertex.Position[axis] >= cut : vertex.Position[axis] <= cut)
                continue;

            vertex.Position = vertex.Position.WithElement(axis, cut);
            vertex.Uv = vertex.Uv.WithElement(axis, uvCut);
        }
    }
}
