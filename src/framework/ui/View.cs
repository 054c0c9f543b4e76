// PENDING motion

namespace Brenn;

public class View : Component
{
    public virtual void Hide() { }
}
