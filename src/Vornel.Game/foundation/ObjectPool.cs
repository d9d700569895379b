namespace Vornel.Game;

/// <summary>Which of the resource store's caches holds a template.</summary>
public enum TemplateKind
{
    Monster,
    Effect,
    Pets,
    UIEffect,
}

/// <summary>Keeps a scene's retired objects by template name, and hands them out again in place of new clones.</summary>
public sealed class ObjectPool : Component
{
    private static ObjectPool? instance;

    private readonly List<SceneObject> GenObjectList = [];
    private readonly Dictionary<string, Queue<SceneObject>> ObjectPoolDic = [];
    private readonly HashSet<SceneObject> free = [];

    static ObjectPool() => Runtime.Resetting += () => instance = null;

    /// <summary>How often an object that was already free was given back again. Each is a slip of its caller.</summary>
    public int RepeatedReturns { get; private set; }

    /// <summary>The pool of the scene, which must carry one.</summary>
    public static ObjectPool GetInstance() => instance!;

    /// <summary>Takes an object from the scene's pool and activates it. Only a new clone gets the rotation.</summary>
    public static SceneObject Spawn(
        string name,
        Vector3 position,
        TemplateKind kind = TemplateKind.Effect,
        Quaternion? rotation = null
    )
    {
        var taken = Take(name, position, kind, rotation);
        taken.Active = true;
        return taken;
    }

    /// <summary>Takes an object from the scene's pool as it is, for its fields to be set before it is activated.</summary>
    public static SceneObject Take(
        string name,
        Vector3 position,
        TemplateKind kind = TemplateKind.Effect,
        Quaternion? rotation = null
    ) => GetInstance().GetObject(name, position, rotation ?? Quaternion.Identity, kind);

    /// <summary>Deactivates an object and gives it back to the scene's pool under its own name.</summary>
    public static void Retire(SceneObject used)
    {
        used.Active = false;
        GetInstance().SetObject(used.Name, used);
    }

    /// <summary>The oldest free object of that name, moved but otherwise as it was left, or else a new clone.</summary>
    public SceneObject GetObject(string name, Vector3 position, Quaternion rotation, TemplateKind kind)
    {
        if (ObjectPoolDic.TryGetValue(name, out var spares) && spares.TryDequeue(out var spare))
        {
            free.Remove(spare);
            spare.Position = position;
            return spare;
        }

        if (!TemplatesOf(kind).TryGetValue(name, out var template))
            throw new KeyNotFoundException($"There is no {kind} template '{name}'.");
        var clone = template.Clone(position, rotation);
        clone.Name = template.Name.Split('(')[0];
        GenObjectList.Add(clone);
        return clone;
    }

    /// <summary>Files an object as free, unless it is free already: it would then serve two users at once.</summary>
    public void SetObject(string name, SceneObject used)
    {
        if (!free.Add(used))
        {
            RepeatedReturns++;
            Log.Warning($"'{name}' was given back to the pool twice.");
            return;
        }

        if (!ObjectPoolDic.TryGetValue(name, out var spares))
            ObjectPoolDic[name] = spares = [];
        spares.Enqueue(used);
    }

    /// <summary>Deactivates and forgets every object cloned since the last call, without filing any as free.</summary>
    public void ResetGenObjectList()
    {
        // By index, because a disable handler may take further objects.
        for (int i = 0; i < GenObjectList.Count; i++)
            GenObjectList[i].Active = false;
        GenObjectList.Clear();
    }

    /// <summary>Destroys every free object.</summary>
    public void ClearObjectPool()
    {
        foreach (var spare in free)
            spare.Destroy();
        free.Clear();
        ObjectPoolDic.Clear();
    }

    /// <summary>Clones nothing ahead of time: the pool grows as the scene asks.</summary>
    public void PreInstantiateObj() { }

    protected override void OnCreate() => instance = this;

    private static Dictionary<string, Template> TemplatesOf(TemplateKind kind) =>
        kind switch
        {
            TemplateKind.Monster => GameResourse.GetInstance().dicMonsterTemplates,
            TemplateKind.Effect => GameResourse.GetInstance().dicEffectTemplates,
            TemplateKind.Pets => GameResourse.GetInstance().dicPets,
            TemplateKind.UIEffect => GameResourse.GetInstance().dicUIEffect,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
