namespace Brenn;

/// <summary>Creates, finds and destroys entities. Every lookup takes the first match in order of listing.</summary>
public sealed class EntityManager : GameFrameworkComponent
{
    private readonly List<Entity> _activeEntities = [];

    public override void OnInit() { }

    /// <summary>The entity of that name or, without one, a new one whose id is 0.</summary>
    public Entity Create(string name) => Named(name).FirstOrDefault() ?? List(SceneObject.Create(name).Add<Entity>());

    /// <summary>The same as <see cref="Create(string)"/>, whatever the type.</summary>
    public Entity Create<T>(string name) => Create(name);

    /// <summary>The entity that has the id already or else the given one, now listed under it.</summary>
    public Entity? Create(IEntity candidate, int id)
    {
        if (Get(id) is { } listed)
            return listed;

        if (candidate is not Entity entity)
            return null;

        entity.ID = id;
        return List(entity);
    }

    public bool Has(int id) => Get(id) is not null;

    public Entity? Get(int id) => _activeEntities.Find(entity => entity.ID == id);

    public Entity? GetByID(int id) => Get(id);

    /// <summary>The first entity whose object carries such a component.</summary>
    public Entity? Get<T>() where T : class => _activeEntities.Find(entity => entity.Find<T>() is not null);

    /// <summary>That component of the first entity of the name that carries one.</summary>
    public T? Get<T>(string name) where T : class =>
        Named(name).SelectMany(entity => entity.FindAll<T>()).FirstOrDefault();

    /// <summary>The manager's own list, not a copy.</summary>
    public List<Entity> GetAll() => _activeEntities;

    public void Destroy(int id) => Destroy(Get(id));

    public void Destroy(Entity? entity)
    {
        if (entity is not null && _activeEntities.Remove(entity))
            entity.Owner.Destroy();
    }

    /// <summary>Takes the entity off the list. Its object stays.</summary>
    public void Remove(Entity entity) => _activeEntities.Remove(entity);

    private IEnumerable<Entity> Named(string name) =>
        _activeEntities.Where(entity => entity.IsAlive() && entity.Name == name);

    private Entity List(Entity entity)
    {
        _activeEntities.Add(entity);
        return entity;
    }
}
