/*
 * Places boxes and cars in a TestHost, runs frames, and reads the outcome from transforms, ray
 * hits and the Witness on each car. Box makes a collider with no body, which acts as fixed
 * scenery; Car adds a Witness and a Body of mass 1000 without gravity, moving along Z at the given
 * speed. Witness records contacts and counts trigger callbacks, so a test must run the host before
 * reading it. Layer settings go through the static Physics class.
 */
namespace KerbRush.Host.Tests;

/// <summary>Bodies, contacts, triggers and rays, through the real frame.</summary>
public sealed class PhysicsTests : IDisposable
{
    private static readonly Vector3 CarSize = new(1.8f, 1.2f, 4.4f);

    private readonly TestHost _host = new();

    public void Dispose()
    {
        // The host logs a callback's exception and carries on, so without this check such a
        // failure would pass unseen.
        Assert.Empty(_host.Errors);
        _host.Dispose();
    }

    [Fact]
    public void A_dropped_box_comes_to_rest_on_scenery_and_a_frozen_one_hovers()
    {
        Box(new Vector3(0, -0.5f, 0), new Vector3(50, 1, 50));
        var dropped = Car(new Vector3(0, 3, 0));
        dropped.UsesGravity = true;
        // The centre of mass lies off the middle of the box, and the resting height must still be
        // that of the transform.
        dropped.CentreOfMass = new Vector3(0, -0.3f, 0.2f);
        var frozen = Car(new Vector3(5, 3, 0));
        frozen.UsesGravity = true;
        frozen.Frozen = FrozenAxes.MoveY;

        _host.Run(3);

        // The floor is 1 thick and centred at -0.5, so its top is at 0 and the car rests at half
        // its height, 0.6.
        Assert.Equal(CarSize.Y / 2, dropped.Transform.Position.Y, 0.02f);
        Assert.Equal(3, frozen.Transform.Position.Y);
        Assert.Single(dropped.Require<Witness>().Contacts);
    }

    [Fact]
    public void A_head_on_hit_never_tunnels_and_reports_its_whole_impulse_wherever_in_a_step_it_falls()
    {
        for (int i = 0; i < 12; i++)
        {
            var fast = Car(new Vector3(i * 10, 0, 0), speed: 110);
            // The gap grows by 0.25 from pair to pair, so the hits fall at different moments
            // within a physics step. Pairs stand 10 apart sideways and cannot touch each other.
            var oncoming = Car(new Vector3(i * 10, 0, 20 + i * 0.25f), speed: -25);
            fast.IsContinuous = true;

            _host.Run(0.5);

            var (impulse, relativeVelocity) = fast.Require<Witness>().Contacts[0];
            // Two masses of 1000 closing at 110 + 25 = 135 need an impulse of 500 * 135 = 67500 to
            // reach a common speed. It is negative because the fast car is pushed back, and a
            // tenth either way is allowed.
            Assert.Equal(-135 * 500, impulse.Z, 135 * 50f);
            Assert.Equal(-135, relativeVelocity.Z, 0.1f);
            Assert.Equal(-impulse, oncoming.Require<Witness>().Contacts[0].Impulse);
            Assert.True(fast.Position.Z < oncoming.Position.Z);
        }
    }

    [Fact]
    public void Fast_bodies_that_pass_closely_or_ignore_each_other_do_not_touch()
    {
        var fast = Car(Vector3.Zero, speed: 110);
        fast.IsContinuous = true;
        // The sides pass 0.05 apart, so a sweep that pads the boxes too generously would report a
        // contact.
        Car(new Vector3(CarSize.X + 0.05f, 0, 20), speed: -25);
        Car(new Vector3(0, 0, 40)).Owner.Layer = 3;
        Physics.SetLayersCollide(0, 3, false);

        _host.Run(1);

        Assert.Empty(fast.Require<Witness>().Contacts);
        Assert.Equal(110, fast.Velocity.Z, 0.001f);
    }

    [Fact]
    public void A_body_glides_evenly_between_steps_even_when_its_parent_shifts()
    {
        var parent = SceneObject.Create("Parent").Transform;
        var car = Car(Vector3.Zero, speed: 60);
        car.Transform.SetParent(parent);
        _host.Step(5);

        for (int frame = 0; frame < 30; frame++)
        {
            if (frame % 7 == 0)
                parent.Position -= new Vector3(0, 0, 100);

            // Read after the parent's shift, so the difference is the car's own motion: 60 a
            // second over 60 frames a second is 1 a frame.
            float before = car.Transform.Position.Z;
            _host.Step();
            Assert.Equal(1, car.Transform.Position.Z - before, 0.01f);
        }

        // A pose set by hand must win over the smoothing between steps, which would otherwise pull
        // the car back.
        car.Transform.Position = new Vector3(1, 2, 3);
        car.Velocity = Vector3.Zero;
        _host.Step(2);
        Assert.Equal(new Vector3(1, 2, 3), car.Transform.Position);
    }

    [Fact]
    public void A_trigger_sees_a_visit_begin_last_and_end_and_stops_nothing()
    {
        var trigger = Box(new Vector3(0, 0, 10), new Vector3(4));
        trigger.IsTrigger = true;
        var witness = trigger.Owner.Add<Witness>();
        var car = Car(Vector3.Zero, speed: 20);

        _host.Run(1);

        Assert.Equal((1, 1), (witness.Entries, witness.Exits));
        // The car's front starts at 2.2 and the trigger spans 8 to 12. They overlap from 5.8 to
        // 14.2 of travel, which is 0.42 seconds at speed 20, or about 21 steps of 0.02 seconds.
        Assert.InRange(witness.Stays, 20, 22);
        Assert.Equal(1, car.Require<Witness>().Entries);
        Assert.Equal(20, car.Velocity.Z, 0.001f);
    }

    [Fact]
    public void Rays_find_solid_colliders_of_their_layers_nearest_first_where_they_are_now()
    {
        var far = Box(new Vector3(0, 0, 30), Vector3.One);
        var car = Car(new Vector3(0, 0, 10));
        Box(new Vector3(0, 0, 3), Vector3.One).IsTrigger = true;
        Box(new Vector3(0, 0, 5), Vector3.One).Owner.Layer = 3;
        Box(Vector3.Zero, Vector3.One);
        var layers = LayerSet.All.Without(3);
        var hits = new List<RayHit>();

        Physics.CastRayAll(Vector3.Zero, Vector3.UnitZ, 50, layers, hits);
        // The null is the far box, which has no body. The trigger, the box on layer 3 and the box
        // that the ray starts inside are left out.
        Assert.Equal([car, null], hits.Select(hit => hit.Body));
        // The car's centre is at 10 and its half length is 2.2.
        Assert.Equal(7.8f, hits[0].Distance, 0.001f);

        // No step runs between this move and the next ray, so the ray must see the new place at
        // once. The near face is then at 6.5, out of reach of the last ray, which is 6 long.
        far.Transform.Position = new Vector3(0, 0, 7);
        Assert.True(Physics.CastRay(Vector3.Zero, Vector3.UnitZ, 50, layers, out var nearest));
        Assert.Equal((far, -Vector3.UnitZ), (nearest.Collider, nearest.Normal));
        Assert.False(Physics.CastRay(Vector3.Zero, Vector3.UnitZ, 6, layers, out _));
    }

    [Fact]
    public void Stepping_allocates_nothing_once_warm()
    {
        Box(new Vector3(0, -0.5f, 0), new Vector3(500, 1, 500));
        Box(Vector3.Zero, new Vector3(100)).IsTrigger = true;
        for (int i = 0; i < 40; i++)
            Car(new Vector3(i * 3, 0.7f, 0), speed: 10).UsesGravity = true;

        // Lets the cars land and the lists grow to their working size before allocations are
        // counted.
        _host.Run(1);

        Assert.Equal(0, _host.BytesAllocatedOver(60));
    }

    private static BoxCollider Box(Vector3 position, Vector3 size)
    {
        var box = SceneObject.Create("Box");
        box.Transform.Position = position;
        return box.Add<BoxCollider>(collider => collider.Size = size);
    }

    private static Body Car(Vector3 position, float speed = 0)
    {
        var car = Box(position, CarSize).Owner;
        car.Add<Witness>();
        return car.Add<Body>(body =>
        {
            body.Mass = 1000;
            body.UsesGravity = false;
            body.Velocity = new Vector3(0, 0, speed);
        });
    }

    /// <summary>Keeps count of the physics callbacks it gets.</summary>
    private sealed class Witness : Component
    {
        public List<(Vector3 Impulse, Vector3 RelativeVelocity)> Contacts { get; } = [];

        public int Entries { get; private set; }

        public int Stays { get; private set; }

        public int Exits { get; private set; }

        protected override void OnContact(Contact contact) => Contacts.Add((contact.Impulse, contact.RelativeVelocity));

        protected override void OnTriggerEnter(Collider other) => Entries++;

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Exits++;
    }
}
