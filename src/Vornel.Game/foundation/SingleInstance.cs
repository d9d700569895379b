namespace Vornel.Game;

/// <summary>The base of a class that has one instance, made on first use by its private constructor.</summary>
public abstract class SingleInstance<T>
    where T : SingleInstance<T>
{
    private static readonly Lock Gate = new();
    private static T? instance;

    static SingleInstance() => Runtime.Resetting += () => instance = null;

    public static T Instance
    {
        get
        {
            lock (Gate)
                return instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
    }
}
