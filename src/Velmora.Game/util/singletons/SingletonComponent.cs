using InternalSingleton;

namespace Velmora;

/// <summary>A behaviour of which a run has one, made on first use if no scene holds it.</summary>
public abstract class SingletonComponent<T> : Behaviour, ISingletonComponent where T : SingletonComponent<T>, new()
{
    /// <summary>Null once the last instance has been destroyed: none is made for the rest of the run.</summary>
    public static T? Instance => SingletonStore<T>.GetSingleton(autoCreate: true);

    public static T? InstanceIfExist => SingletonStore<T>.GetSingleton(autoCreate: false);

    public virtual bool IsSingletonObject => true;

    protected override void OnWake()
    {
        if (IsSingletonObject)
            SingletonStore<T>.Register((T)this);
    }

    protected override void OnDestroy()
    {
        if (IsSingletonObject)
            SingletonStore<T>.Unregister();
    }
}
