/*
 * Keeps two lists of parts that should tilt with the anchor, and ties them to it when
 * CheckParentConsts is called. A listed component's own object follows the anchor directly,
 * whereas a listed transform is put into a new holder that follows in its place. Vaxel_ParentConst
 * marks what is tied, so repeated calls skip it.
 */
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The point a tilting body hangs from, and the authoring that makes other parts tilt along.</summary>
public sealed class Vaxel_BodyTilt_Anchor : VehicleComponent
{
    public List<Transform> targetTransforms = [];
    public List<VehicleComponent> targetComponents = [];

    public bool AddTarget(Transform target) => AddOnce(targetTransforms, target);

    /// <summary>
    /// Only takes the target off the list; one that is already tied keeps following.
    /// </summary>
    public bool RemoveTarget(Transform target) => targetTransforms.Remove(target);

    public bool AddComponentTarget(VehicleComponent target) => AddOnce(targetComponents, target);

    public bool RemoveComponentTarget(VehicleComponent target) => targetComponents.Remove(target);

    public void ClearTargets()
    {
        targetTransforms.Clear();
        targetComponents.Clear();
    }

    /// <summary>Ties every target that is still loose to the anchor.</summary>
    /// <returns>Whether there was any.</returns>
    public bool CheckParentConsts()
    {
        bool attachedAny = false;

        // The filter runs as the loop advances, so a second component on the same object finds the
        // mark just added and is skipped.
        foreach (var target in targetComponents.Where(target => target.Find<Vaxel_ParentConst>() is null))
        {
            MakeFollow(target.Owner);
            attachedAny = true;
        }

        // Looks at the parent because the mark sits on the holder, not on the target.
        foreach (var target in targetTransforms.Where(target => target.Parent?.Find<Vaxel_ParentConst>() is null))
        {
            PutInHolder(target);
            attachedAny = true;
        }

        return attachedAny;
    }

    private static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }

    private void MakeFollow(SceneObject follower)
    {
        var constraint = follower.Add<Vaxel_ParentConst>().ParentConstraint;
        constraint.Follow(Transform);
        constraint.Weight = 1;
        constraint.Enabled = true;
    }

    private void PutInHolder(Transform target)
    {
        var holder = CarController.Owner.AddChild("ParentConstraint_" + target.Name);
        // The holder must take over the target's parent before the target moves into it;
        // afterwards that parent would be the holder itself.
        holder.Transform.SetParent(target.Parent);
        target.SetParent(holder.Transform);

        MakeFollow(holder);
        var holderBody = holder.Add<Body>(body => body.IsInterpolated = true);
        holder.Add<Weld>(weld => weld.Carrier = CarController.Body);

        if (target.Find<DetachablePart>() is not { } part)
            return;

        int layer = Layers.Define(VehicleKit.Settings.VehicleLayer);
        foreach (var member in holder.FindAllInChildren<Transform>(includeInactive: true))
            member.Owner.Layer = layer;

        // The part's joint now hangs from the holder's body, so the part moves with the tilt while
        // it is attached.
        part.Joint.Carrier = holderBody;
        part.Find<Body>()?.IsInterpolated = false;
    }
}
