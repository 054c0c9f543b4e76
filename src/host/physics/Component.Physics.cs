namespace KerbRush.Host;

// These are called after the solve, on the running components of a collider's object and of its body's object.
public abstract partial class Component
{
    /// <summary>Once, in the step in which a solid collider begins to push against another.</summary>
    protected virtual void OnContact(Contact contact) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every step of a visit, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Call(TouchEvent touch, Contact contact)
    {
        try
        {
            switch (touch)
            {
                case TouchEvent.Contact: OnContact(contact); break;
                case TouchEvent.TriggerEnter: OnTriggerEnter(contact.Collider); break;
                case TouchEvent.TriggerStay: OnTriggerStay(contact.Collider); break;
                case TouchEvent.TriggerExit: OnTriggerExit(contact.Collider); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
