/*
 * Builds the squares in world space, gathering those of emitters that share a material into one
 * swarm. Add runs for each emitter, then MoveTo closes each swarm into its mesh, lists it for
 * drawing and forgets which material had it. The swarms themselves stay in a pool, so their lists
 * and meshes serve again in later frames.
 */
using System.Runtime.InteropServices;

namespace KerbRush.Desktop;

/// <summary>Turns particles into squares that face the camera: one mesh a frame for each material in use.</summary>
internal sealed class ParticleMeshes
{
    // Particles thin out over these last metres before the camera, where each would fill the whole view.
    private const float GoneDepth = 0.8f;
    private const float ThinningDepth = 3;

    private readonly Dictionary<Material, Swarm> _swarms = [];
    private readonly List<Swarm> _all = [];

    public void Add(ParticleEmitter emitter, in View view)
    {
        if (emitter.Particles.IsEmpty)
            return;

        var style = emitter.Style;
        var swarm = SwarmFor(emitter.DrawnMaterial());
        var toWorld = style.FollowsEmitter ? emitter.Transform.WorldMatrix : Matrix4x4.Identity;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            // Halfway between the two depths, at 1.9 metres, this is 0.5; at 0.8 the particle is
            // skipped.
            var presence = Maths.InverseLerp(GoneDepth, ThinningDepth, view.DepthOf(centre));
            if (presence <= 0)
                continue;

            var life = particle.Age / particle.Lifetime;
            var colour = particle.Colour * style.OverLife.At(life) * Colour.White.WithAlpha(presence);
            // Growth is quick at first and then eases off: at half its life a particle has 0.75 of
            // it, so size 1 with growth 3 gives a radius of 1.25.
            var radius = particle.Size * float.Lerp(1, style.Growth, life * (2 - life)) / 2;

            if (style.Streak > 0)
            {
                var travel = Vector3.TransformNormal(particle.Velocity, toWorld) * style.Streak / 2;
                var across = Vector3.Cross(travel, centre - view.Eye).Unit();
                // The streak trails behind the particle, with a radius to spare at both ends:
                // travel of 0.5 and a radius of 0.1 reach from 1.1 behind the centre to 0.1 ahead.
                swarm.AddSquare(centre - travel, across * radius, travel + travel.Unit() * radius, colour);
            }
            else
            {
                var (sine, cosine) = MathF.SinCos(particle.Angle);
                var across = view.Right * cosine + view.Up * sine;
                var up = view.Up * cosine - view.Right * sine;
                swarm.AddSquare(centre, across * radius, up * radius, colour);
            }
        }
    }

    /// <summary>Lists this frame's meshes, and starts afresh.</summary>
    public void MoveTo(DrawList list)
    {
        foreach (var (material, swarm) in _swarms)
        {
            var look = new Look(material) with { IsTwoSided = true };
            var key = new DrawList.Key(Pass.Blended, swarm.Close(), Part: 0, look, IsFlipped: false);
            // With depth 0, these rank after batches of the same draw order that lie ahead of the
            // camera; ties go by the order of adding.
            list.Add(key, new Instance(Matrix4x4.Identity, material, Colour.White), 0);
        }

        _swarms.Clear();
    }

    private Swarm SwarmFor(Material material)
    {
        if (_swarms.TryGetValue(material, out var swarm))
            return swarm;

        if (_all.Count == _swarms.Count)
            _all.Add(new Swarm());

        // The count of materials is also the index of the next free swarm, so this must be read
        // before the material is added.
        swarm = _all[_swarms.Count];
        _swarms.Add(material, swarm);
        return swarm;
    }

    /// <summary>The squares of one material.</summary>
    private sealed class Swarm
    {
        private readonly List<MeshVertex> _vertices = [];
        private readonly List<int> _indices = [];
        private readonly Mesh _mesh = new();

        public void AddSquare(Vector3 centre, Vector3 halfAcross, Vector3 halfUp, Colour colour)
        {
            // Indices go first, while the vertex count is still the number of this square's first
            // corner.
            foreach (var index in Mesh.Square.Indices)
                _indices.Add(_vertices.Count + index);

            foreach (ref readonly var corner in Mesh.Square.Vertices)
            {
                var position = centre + 2 * (halfAcross * corner.Position.X + halfUp * corner.Position.Y);
                _vertices.Add(new MeshVertex(position, Vector3.UnitY, colour, corner.Uv));
            }
        }

        /// <summary>
        /// Refills the same mesh at each call, so the last contents must be drawn before the swarm
        /// is closed again.
        /// </summary>
        public Mesh Close()
        {
            _mesh.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
            _vertices.Clear();
            _indices.Clear();
            return _mesh;
        }
    }
}
