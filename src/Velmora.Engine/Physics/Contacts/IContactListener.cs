namespace Velmora.Engine;

/// <summary>
/// A behaviour that hears of the contacts of the colliders on its object, and of all the colliders of a body on its
/// object. A contact is reported as entering in its first step and as staying in each later one.
/// </summary>
public interface IContactListener;

public interface ICollisionEnterListener : IContactListener
{
    /// <param name="other">The object of the other party's body, or of its collider if it has no body.</param>
    void OnCollisionEnter(SceneObject other);
}

public interface ICollisionStayListener : IContactListener
{
    /// <inheritdoc cref="ICollisionEnterListener.OnCollisionEnter"/>
    void OnCollisionStay(SceneObject other);
}

public interface ITriggerEnterListener : IContactListener
{
    /// <param name="other">The object of the other collider.</param>
    void OnTriggerEnter(SceneObject other);
}

public interface ITriggerStayListener : IContactListener
{
    /// <inheritdoc cref="ITriggerEnterListener.OnTriggerEnter"/>
    void OnTriggerStay(SceneObject other);
}
