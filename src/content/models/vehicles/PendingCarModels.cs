// PENDING cars: delete this file as the real types land
namespace KerbRush.Content;

/// <summary>
/// Nothing is kept here: each call makes a new model, so two calls for one car give different
/// objects with equal measurements.
/// </summary>
public static class CarModels
{
    public static CarModel Rival => new();

    public static CarModel Player(int id) => new();
}

public sealed class CarModel
{
    public Vector3 Size => new(1.8f, 1.3f, 4.3f);
    public float WheelRadius => 0.33f;
    /// <summary>
    /// Front left, front right, rear left, rear right, an order that CarRig.Wheels keeps. The y
    /// equals WheelRadius, so that the tires touch y = 0; change both together.
    /// </summary>
    public Vector3[] WheelCentres => [new(-.78f, .33f, 1.3f), new(.78f, .33f, 1.3f), new(-.78f, .33f, -1.3f), new(.78f, .33f, -1.3f)];
    public Vector3[] Exhausts => [new(0.5f, 0.3f, -2.2f)];

    public CarRig AddTo(SceneObject parent, Colour paint) => new(parent, this, paint);
}

/// <summary>
/// The initialisers add objects to the parent while the rig is constructed, so each new rig puts a
/// further set into the scene.
/// </summary>
public sealed class CarRig(SceneObject parent, CarModel model, Colour paint)
{
    public SceneObject Body { get; } = parent.AddChild("Body");
    public Transform[] Wheels { get; } = [.. model.WheelCentres.Select(centre => parent.AddChild("Wheel", centre).Transform)];
    public SceneObject Headlights { get; } = parent.AddChild("Lamp");
    public SceneObject BrakeLights { get; } = parent.AddChild("Lamp");
    public SceneObject ReverseLights { get; } = parent.AddChild("Lamp");
    public SceneObject LeftIndicators { get; } = parent.AddChild("Lamp");
    public SceneObject RightIndicators { get; } = parent.AddChild("Lamp");
    /// <summary>
    /// The 0.65 is half of the model's height of 1.3, which rests the box on y = 0.
    /// </summary>
    public MeshRenderer BodyRenderer { get; } = parent.AddMesh("Box", new MeshBuilder().Use(paint).Box(new(0, 0.65f, 0), model.Size).ToMesh(), new Material());
}

public static class CarFittings
{
    public static void Fit(SceneObject managers, CarRig rig) { }
}
