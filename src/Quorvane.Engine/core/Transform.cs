using System.Numerics;

namespace Quorvane.Engine.Core;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. Left-handed: x right,
/// y up, z forward. World values are derived and cached until something above changes.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = new();
    private Transform? parentTransform;
    private Vector3 localPos;
    private Quaternion localRot = Quaternion.Identity;
    private Vector3 localScl = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;
    private Matrix4x4 inverse = Matrix4x4.Identity;
    // World rotation and scale, derived with the matrix and valid whenever it is clean.
    private Quaternion worldRot = Quaternion.Identity;
    private Vector3 worldScale = Vector3.One;
    private bool dirty = true;
    private bool inverseValid;
    // Set when every child was marked dirty and none has been made clean since: a child is made clean
    // only through its own matrix, which reads this transform's and clears the flag.
    private bool childrenDirty;

    /// <summary>Bumped on every change of this transform's world matrix; renderers use it to skip unchanged objects.</summary>
    public int version { get; private set; }

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform is not null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public Transform? Find(string childName)
    {
        foreach (var c in children) if (c.gameObject.name == childName) return c;
        return null;
    }

    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? (gameObject.Scene?.RootIndex(gameObject) ?? 0);

    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null)
        {
            gameObject.Scene?.MoveRoot(gameObject, index);
            return;
        }
        var list = parentTransform.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentTransform) if (t == other) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (!CheckAlive(this, nameof(SetParent))) return;
        if (newParent == parentTransform) return;
        if (newParent is not null && newParent.IsChildOf(this))
        {
            Log.Error($"Cannot parent '{gameObject.name}' under its own descendant '{newParent.gameObject.name}'");
            return;
        }
        bool wasActive = gameObject.activeInHierarchy;
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        SetParentInternal(newParent, true);
        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            var ps = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        bool nowActive = gameObject.activeInHierarchy;
        if (wasActive != nowActive)
        {
            if (nowActive) Runtime.Activate(gameObject); else Runtime.Deactivate(gameObject);
        }
    }

    // Moving a destroyed object is a caller's fault that would otherwise pass unseen.
    private bool Alive(string operation) => !destroyed || CheckAlive(this, operation);

    private static float Div(float a, float b) => b == 0f ? a : a / b;

    internal void SetParentInternal(Transform? newParent, bool detachFromScene)
    {
        if (parentTransform is not null) parentTransform.children.Remove(this);
        else if (detachFromScene) gameObject.Scene?.RemoveRoot(gameObject);
        parentTransform = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            if (newParent.gameObject.Scene != gameObject.Scene) gameObject.SetSceneRecursive(newParent.gameObject.Scene);
        }
        else
        {
            var target = gameObject.Scene ?? Runtime.SceneForNewObject();
            target?.AddRoot(gameObject);
            gameObject.SetSceneRecursive(target);
        }
        MarkDirty();
    }

    internal void DetachChildForDestroy(Transform child) => children.Remove(child);

    public Vector3 localPosition
    {
        get => localPos;
        set { if (!Alive(nameof(localPosition))) return; localPos = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => localRot;
        set { if (!Alive(nameof(localRotation))) return; localRot = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => localScl;
        set { if (!Alive(nameof(localScale))) return; localScl = value; MarkDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => QuaternionExt.ToEuler(localRot);
        set => localRotation = QuaternionExt.Euler(value);
    }

    public Vector3 eulerAngles
    {
        get => QuaternionExt.ToEuler(rotation);
        set => rotation = QuaternionExt.Euler(value);
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (dirty) Recompute();
            return world;
        }
    }

    /// <summary>Kept until the transform moves: children placed in world space under a still parent share one inverse.</summary>
    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            if (dirty || !inverseValid)
            {
                inverse = Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;
                inverseValid = true;
            }
            return inverse;
        }
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set
        {
            if (!Alive(nameof(position))) return;
            localPos = parentTransform is null ? value : parentTransform.ToLocalPoint(value);
            MarkDirty();
        }
    }

    public Quaternion rotation
    {
        get
        {
            if (dirty) Recompute();
            return worldRot;
        }
        set
        {
            if (!Alive(nameof(rotation))) return;
            var target = Quaternion.Normalize(value);
            localRot = parentTransform is null ? target : Quaternion.Normalize(Quaternion.Concatenate(target, Quaternion.Inverse(parentTransform.rotation)));
            MarkDirty();
        }
    }

    public Vector3 lossyScale
    {
        get
        {
            if (dirty) Recompute();
            return worldScale;
        }
    }

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = QuaternionExt.LookRotation(value);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, worldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);
    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, localToWorldMatrix);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        rotation = worldRotation;
        position = worldPosition;
    }

    public void Translate(Vector3 delta, bool worldSpace = false)
        => position += worldSpace ? delta : TransformDirection(delta);

    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var q = QuaternionExt.Euler(eulerDegrees);
        if (worldSpace) rotation = Quaternion.Concatenate(rotation, q);
        else localRotation = Quaternion.Concatenate(q, localRot);
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var dir = worldPoint - position;
        if (dir.LengthSquared() > 1e-12f) rotation = QuaternionExt.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    public void DetachChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--) children[i].SetParent(null, true);
    }

    private void Recompute()
    {
        var local = LocalMatrix();
        if (parentTransform is null)
        {
            world = local;
            worldRot = localRot;
            worldScale = localScl;
        }
        else
        {
            // The parent's matrix cleans the parent first, so its rotation and scale are current.
            var parentWorld = parentTransform.localToWorldMatrix;
            parentTransform.childrenDirty = false;
            // Pools and groups at the origin are common parents: their product is the child itself.
            world = parentWorld.IsIdentity ? local : local * parentWorld;
            worldRot = Quaternion.Concatenate(localRot, parentTransform.worldRot);
            worldScale = localScl * parentTransform.worldScale;
        }
        dirty = false;
    }

    /// <summary>
    /// A point in this transform's space. A transform that only moves (no turn, no scale), such as a
    /// pool's root, needs no inverse at all.
    /// </summary>
    private Vector3 ToLocalPoint(Vector3 worldPoint)
    {
        var m = localToWorldMatrix;
        if (m.M11 == 1f && m.M22 == 1f && m.M33 == 1f && m.M12 == 0f && m.M13 == 0f && m.M21 == 0f
            && m.M23 == 0f && m.M31 == 0f && m.M32 == 0f && m.M14 == 0f && m.M24 == 0f && m.M34 == 0f && m.M44 == 1f)
            return worldPoint - m.Translation;
        return Vector3.Transform(worldPoint, worldToLocalMatrix);
    }

    /// <summary>Scale, then rotation, then translation, written out: the same numbers as the three-matrix product.</summary>
    private Matrix4x4 LocalMatrix()
    {
        var m = Matrix4x4.CreateFromQuaternion(localRot);
        var s = localScl;
        m.M11 *= s.X; m.M12 *= s.X; m.M13 *= s.X;
        m.M21 *= s.Y; m.M22 *= s.Y; m.M23 *= s.Y;
        m.M31 *= s.Z; m.M32 *= s.Z; m.M33 *= s.Z;
        m.M41 = localPos.X; m.M42 = localPos.Y; m.M43 = localPos.Z;
        return m;
    }

    private void MarkDirty()
    {
        version++;
        // Everything under a dirty transform is dirty already: a child is only made clean through its
        // parent's matrix, which cleans the parent first. A bullet that moves every frame while nothing
        // reads its parts (no renderer looks, headless) so never walks them again.
        if (dirty) return;
        dirty = true;
        inverseValid = false;
        if (childrenDirty) return;
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty();
        childrenDirty = true;
    }
}
