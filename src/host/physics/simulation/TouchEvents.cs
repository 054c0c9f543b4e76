namespace KerbRush.Host;

/// <summary>The physics callbacks of a component.</summary>
internal enum TouchEvent
{
    Contact,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}

/// <summary>Hands a contact or a trigger visit to the components around a collider.</summary>
internal static class TouchEvents
{
    public static void Send(Collider receiver, TouchEvent touch, Contact contact)
    {
        // An earlier callback of this step may have switched either side off, as a collected pickup does.
        bool isOtherThere = touch == TouchEvent.TriggerExit
            ? !contact.Collider.IsDestroyed
            : contact.Collider.IsRunning;
        if (!receiver.IsRunning || !isOtherThere)
            return;

        Send(receiver.Owner, touch, contact);
        if (receiver.CarryingBody is { } body && body.Owner != receiver.Owner)
            Send(body.Owner, touch, contact);
    }

    private static void Send(SceneObject receiver, TouchEvent touch, Contact contact)
    {
        var components = receiver.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(touch, contact);
        }
    }
}
