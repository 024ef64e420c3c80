using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Scenes;

namespace BrideStudio.Engine.Elements;

/// <summary>A node of a scene's element tree: a name, shown or hidden, a transform, a size, children and components.</summary>
public class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private bool shown = true;

    public SceneObject(string name)
    {
        Name = name;
    }

    /// <summary>The object's name; the automation surface finds objects by it.</summary>
    public string Name { get; set; }

    /// <summary>The parent, or none for a scene root.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>Children in drawing order: later children are drawn on top.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    // The drawer walks every object of the scene each frame: the list itself, not the read-only view, keeps that walk
    // free of interface calls.
    internal List<SceneObject> ChildList => children;

    /// <summary>Components attached to this object.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Position relative to the parent's centre, canvas units, y up; z is depth away from the viewer.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Euler angles in degrees; only z turns the drawing.</summary>
    public Vector3 LocalRotation { get; set; }

    /// <summary>Scale per axis; a negative x mirrors.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Marks the control keyboard and gamepad focus starts on while it can be reached: a screen's or a panel's main action.</summary>
    public bool IsMainAction { get; set; }

    /// <summary>Marks a button that goes back from its screen or panel (such as a home button): Escape and the pad's B press it.</summary>
    public bool IsBackAction { get; set; }

    /// <summary>
    /// How round the control's outline is, the radius of its corners in its own units, which the focus ring follows:
    /// half its smaller side (or more) for a round button or a pill; unset, gently rounded corners.
    /// </summary>
    public float? FocusCornerRadius { get; set; }

    /// <summary>Opacity of the object and everything under it, 0..1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The scene the object belongs to, set when the scene is built or the object is attached.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>True while the object is kept across scene loads.</summary>
    public bool KeptAcrossLoads { get; internal set; }

    /// <summary>True once destroyed; a destroyed object draws nothing and receives nothing.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The object's own shown flag.</summary>
    public bool ShownSelf => shown;

    /// <summary>Shown in the hierarchy: this object and all its parents are shown.</summary>
    public bool ShownInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o.shown || o.IsDestroyed) return false;
            return true;
        }
    }

    /// <summary>Shows or hides the object; a hidden object hides its children.</summary>
    public void SetShown(bool value)
    {
        if (shown == value) return;
        shown = value;
        Scene?.Host.Engine.Lifecycle.RefreshSubtree(this);
        OnShownChanged(value);
    }

    /// <summary>Shows the object.</summary>
    public void Show() => SetShown(true);

    /// <summary>Hides the object.</summary>
    public void Hide() => SetShown(false);

    /// <summary>Hook for subclasses that restart an effect when shown again.</summary>
    protected virtual void OnShownChanged(bool nowShown)
    {
    }

    /// <summary>Adds a child at the end of the drawing order and returns it.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.SetSceneRecursive(Scene);
        Scene?.Host.Engine.Lifecycle.Attach(child);
        return child;
    }

    /// <summary>Attaches a component; in a running scene it comes to life between frames.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        Scene?.Host.Engine.Lifecycle.Attach(this);
        return component;
    }

    /// <summary>Moves this object to the end of its parent's children so it draws on top.</summary>
    public void SetAsLastSibling()
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
    }

    /// <summary>Moves this object to a position among its parent's children.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Position among the parent's children.</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void DetachComponent(Component component) => components.Remove(component);

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var c in children) c.SetSceneRecursive(scene);
    }

    /// <summary>The first component of a type on this object, or none.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>Components of a type on this object and its descendants, in tree order; hidden ones only when asked.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !shown) yield break;
        foreach (var c in components)
            if (c is T t) yield return t;
        foreach (var child in children)
            foreach (var t in child.GetComponentsInChildren<T>(includeHidden))
                yield return t;
    }

    /// <summary>This object and all descendants in tree order.</summary>
    public IEnumerable<SceneObject> DescendantsAndSelf()
    {
        yield return this;
        foreach (var child in children)
            foreach (var d in child.DescendantsAndSelf())
                yield return d;
    }

    /// <summary>Finds a descendant by name, or by a '/' path of names below this object.</summary>
    public SceneObject? Find(string nameOrPath)
    {
        // Scripts and screens look names up every frame: a plain walk over spans, no iterators or split strings.
        if (!nameOrPath.Contains('/')) return FirstNamed(this, nameOrPath, includeSelf: true);
        SceneObject? current = this;
        var rest = nameOrPath.AsSpan();
        while (rest.Length > 0)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..];
            if (part.Length == 0) continue;
            current = FirstNamed(current!, part, includeSelf: false);
            if (current == null) return null;
        }
        return current;
    }

    // The first object of that name in tree order, below the node (and the node itself when asked).
    private static SceneObject? FirstNamed(SceneObject node, ReadOnlySpan<char> name, bool includeSelf)
    {
        if (includeSelf && name.SequenceEqual(node.Name)) return node;
        var children = node.children;
        for (var i = 0; i < children.Count; i++)
            if (FirstNamed(children[i], name, includeSelf: true) is { } found) return found;
        return null;
    }

    /// <summary>The full '/' path from the scene root, for logs.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    /// <summary>Total depth of this object: its own z plus its parents'.</summary>
    public float WorldDepth
    {
        get
        {
            float z = 0;
            for (var o = this; o != null; o = o.Parent) z += o.LocalPosition.Z;
            return z;
        }
    }

    /// <summary>World position (x, y, z) in canvas space, before the perspective is applied.</summary>
    public Vector3 WorldPosition
    {
        get => Parent == null ? LocalPosition : Parent.LocalToWorld(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.WorldToLocal(value);
    }

    /// <summary>Maps a point of this object's local space to world (canvas) space.</summary>
    public Vector3 LocalToWorld(Vector3 p)
    {
        var m = WorldMatrix2D();
        var xy = Vector2.Transform(new Vector2(p.X, p.Y), m);
        return new Vector3(xy, WorldDepth + p.Z);
    }

    /// <summary>Maps a world (canvas) point into this object's local space.</summary>
    public Vector3 WorldToLocal(Vector3 p)
    {
        var m = WorldMatrix2D();
        if (!Matrix3x2.Invert(m, out var inv)) inv = Matrix3x2.Identity;
        var xy = Vector2.Transform(new Vector2(p.X, p.Y), inv);
        return new Vector3(xy, p.Z - WorldDepth);
    }

    /// <summary>The 2D transform from this object's local space to canvas space, ignoring depth.</summary>
    public Matrix3x2 WorldMatrix2D()
    {
        var local = LocalMatrix2D();
        return Parent == null ? local : local * Parent.WorldMatrix2D();
    }

    /// <summary>The 2D transform from this object's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix2D() =>
        Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
        * Matrix3x2.CreateRotation(LocalRotation.Z * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);

    public override string ToString() => Path;
}
