namespace Zubalo.Engine.Scenes;

/// <summary>The services of one scene, one instance of each. What it lacks, it asks of the game-wide container.</summary>
public sealed class Container(Node root, Container? outer)
{
    private readonly Dictionary<Type, Lazy<object>> _bindings = [];
    private int _newObjects;

    public void Bind<T>(T instance)
        where T : class => _bindings[typeof(T)] = new Lazy<object>(instance);

    /// <summary>Binds a component on a node of its own, which is created ahead of the rest of the scene.</summary>
    public void BindToNewObject<T>(Component component)
        where T : class
    {
        Bind((T)(object)component);
        var node = root.Child(component.GetType().Name);
        node.SetSiblingIndex(_newObjects++);
        node.Add(component);
    }

    /// <summary>Binds the scene's first <typeparamref name="TComponent"/>, active or not, found at the first request.</summary>
    public void BindToScene<T, TComponent>()
        where T : class
        where TComponent : Component, T =>
        _bindings[typeof(T)] = new Lazy<object>(() =>
            root.FindInChildren<TComponent>(includeInactive: true)
            ?? throw new InvalidOperationException($"The scene '{root}' has no {typeof(TComponent).Name}.")
        );

    public T Resolve<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"Nothing is bound to {typeof(T).Name} in '{root}'.");

    public T? Find<T>()
        where T : class => _bindings.TryGetValue(typeof(T), out var binding) ? (T)binding.Value : outer?.Find<T>();
}
