/*
 * Checks the world and local values, hierarchy, sibling order and rotations of Transform, along
 * with the Euler conversions of QuaternionExt. The hierarchy tests build a few objects inside a
 * HeadlessHost, change a parent and read a child to see that it follows. When a value is read
 * matters as much as what is written, because a read between two moves can change what must be
 * brought up to date later. Results that pass through a rotation are compared within a tolerance,
 * since float arithmetic rarely lands on exact values.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
        => Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void World_values_compose_the_parent_chain_and_local_values_stay_relative()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10f, 0f, 0f);
        parent.localEulerAngles = new Vector3(0f, 90f, 0f);
        parent.localScale = new Vector3(2f, 2f, 2f);
        var child = new GameObject("child", parent).transform;
        child.localPosition = new Vector3(0f, 0f, 1f);

        // The 90 degree yaw turns the child's local +z to world +x and the scale doubles its
        // length, so x is 10 + 2 * 1 = 12.
        Near(new Vector3(12f, 0f, 0f), child.position);
        Near(new Vector3(1f, 0f, 0f), child.forward);
        Near(new Vector3(2f, 2f, 2f), child.lossyScale);

        child.position = new Vector3(10f, 4f, 0f);
        // The world offset from the parent is 4 up, which the yaw leaves alone and the scale of 2
        // halves.
        Near(new Vector3(0f, 2f, 0f), child.localPosition);
        parent.position = new Vector3(0f, 0f, 0f);
        // Moving the parent leaves the local (0, 2, 0) untouched, so the child sits 2 * 2 = 4
        // above the new origin.
        Near(new Vector3(0f, 4f, 0f), child.position);
    }

    [Fact]
    public void Children_follow_every_change_of_a_parent_that_moved_again_before_anyone_looked()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root").transform;
        var child = new GameObject("child").transform;
        var grandchild = new GameObject("grandchild").transform;
        child.SetParent(root, false);
        grandchild.SetParent(child, false);
        grandchild.localPosition = new Vector3(0, 0, 1);
        // Reading here puts any cached world value in place before root and child change, so a
        // missed update would show in the next check.
        Assert.Equal(new Vector3(0, 0, 1), grandchild.position);
        root.position = new Vector3(5, 0, 0);
        root.rotation = QuaternionExt.Euler(new Vector3(0, 90, 0));
        child.localScale = new Vector3(2, 2, 2);
        // Local z of 1 doubles under the child's scale, turns to +x with the root, and adds to 5.
        AssertNear(new Vector3(7, 0, 0), grandchild.position);
        // Placing in world space under a moved, turned parent, and under one that only moved.
        grandchild.position = new Vector3(1, 2, 3);
        AssertNear(new Vector3(1, 2, 3), grandchild.position);
        root.rotation = Quaternion.Identity;
        root.position = new Vector3(-1, 0, 0);
        child.localScale = Vector3.One;
        grandchild.position = new Vector3(4, 5, 6);
        // The child adds no offset or turn of its own and the root stands at -1, so local x is 4 -
        // (-1) = 5.
        AssertNear(new Vector3(5, 5, 6), grandchild.localPosition);
        AssertNear(new Vector3(4, 5, 6), grandchild.position);
        root.position = new Vector3(0, 0, 0);
        AssertNear(new Vector3(5, 5, 6), grandchild.position);

        static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
    }

    // A parent that moves while only it is looked at skips its children the next time; a child looked
    // at in between, or one that joined since, must still be told.
    [Fact]
    public void Children_looked_at_between_moves_of_a_parent_whose_other_children_nobody_reads_still_follow()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root").transform;
        var read = new GameObject("read").transform;
        var unread = new GameObject("unread").transform;
        read.SetParent(root, false);
        unread.SetParent(root, false);
        for (int i = 1; i <= 3; i++)
        {
            root.position = new Vector3(i, 0, 0);
            Assert.Equal(i, root.position.X);
            // Only root and read are looked at in this loop; unread is left alone through all
            // three moves.
            Assert.Equal(i, read.position.X);
        }
        var late = new GameObject("late").transform;
        late.SetParent(root, false);
        // Joins with a zero local position after root was last read, so it must pick up the 3
        // without a further move.
        Assert.Equal(3, late.position.X);
        root.position = new Vector3(9, 0, 0);
        Assert.Equal(9, root.position.X);
        Assert.Equal(9, late.position.X);
        // The first read of this child, after four moves of its parent.
        Assert.Equal(9, unread.position.X);
        Assert.Equal(9, read.position.X);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_asked_otherwise_and_refuses_a_loop()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var a = new GameObject("a").transform;
        a.position = new Vector3(5f, 0f, 0f);
        a.localEulerAngles = new Vector3(0f, 45f, 0f);
        var b = new GameObject("b").transform;
        b.position = new Vector3(1f, 2f, 3f);

        // Keeping the world pose means the local values absorb a's offset and its 45 degree turn,
        // so b stays unturned at (1, 2, 3).
        b.SetParent(a, true);
        Near(new Vector3(1f, 2f, 3f), b.position);
        Assert.Equal(0f, QuaternionExt.Angle(Quaternion.Identity, b.rotation), 2);
        // Passing false keeps the local values instead, which now count as world values because b
        // is a root again.
        b.SetParent(null, false);
        Assert.Null(b.parent);
        Assert.Contains(b.gameObject, SceneManager.GetActiveScene().GetRootGameObjects());

        b.SetParent(a, false);
        // Both scales are 1, so the local position is only turned by a's rotation and added to a's
        // position.
        Near(new Vector3(5f, 0f, 0f) + Vector3.Transform(b.localPosition, a.rotation), b.position);
        // b is already under a, so this would close a loop; the call must log and leave a without
        // a parent.
        a.SetParent(b);
        Assert.Null(a.parent);
        Assert.Equal(["Cannot parent 'a' under its own descendant 'b'"], log.Lines);
    }

    [Fact]
    public void Children_keep_their_order_and_sibling_index_moves_them()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root").transform;
        var names = new[] { "x", "y", "z" };
        foreach (var n in names) new GameObject(n, root);
        Assert.Equal("y", root.GetChild(1).gameObject.name);
        root.GetChild(0).SetAsLastSibling();
        Assert.Equal(["y", "z", "x"], Enumerable.Range(0, 3).Select(i => root.GetChild(i).gameObject.name));
        Assert.Equal(2, root.Find("x")!.GetSiblingIndex());
        Assert.Null(root.Find("w"));

        var other = new GameObject("other").transform;
        // An object without a parent is indexed among the scene's roots, here after "root".
        Assert.Equal(1, other.GetSiblingIndex());
        other.SetAsFirstSibling();
        Assert.Equal(["other", "root"], SceneManager.GetActiveScene().GetRootGameObjects().Select(g => g.name));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(330f, 200f, 5f)]
    [InlineData(45f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(0f, 0f, 270f)]
    [InlineData(85f, 300f, 120f)]
    [InlineData(275f, 12f, 359f)]
    public void Euler_angles_round_trip_through_the_rotation(float x, float y, float z)
    {
        var euler = new Vector3(x, y, z);
        var q = QuaternionExt.Euler(euler);
        var back = QuaternionExt.ToEuler(q);
        // Compares rotations and not angles, because different angle triples can describe the same
        // rotation.
        Assert.True(QuaternionExt.Angle(q, QuaternionExt.Euler(back)) < 0.05f, $"{euler} came back as {back}");
        for (int i = 0; i < 3; i++) Assert.InRange(back[i], 0f, 360f);
        // With x short of straight up or down, where 330 counts as -30, the angles themselves must
        // come back too.
        if (x is < 90f or > 270f) Near(euler, back, 0.02f);
    }

    [Fact]
    public void Euler_angles_turn_z_first_then_x_then_y_in_a_left_handed_frame()
    {
        Near(Vector3.UnitX, QuaternionExt.Euler(0f, 90f, 0f).Rotate(Vector3.UnitZ));
        Near(-Vector3.UnitY, QuaternionExt.Euler(90f, 0f, 0f).Rotate(Vector3.UnitZ));
        Near(Vector3.UnitY, QuaternionExt.Euler(0f, 0f, 90f).Rotate(Vector3.UnitX));
        // The x turn leaves +x alone and the yaw takes it to -z. With the yaw first, the x turn
        // would carry -z on to +y.
        Near(-Vector3.UnitZ, QuaternionExt.Euler(90f, 90f, 0f).Rotate(Vector3.UnitX));
        // Roll first: up turns to -x, then yaw turns -x to +z.
        Near(Vector3.UnitZ, QuaternionExt.Euler(0f, 90f, 90f).Rotate(Vector3.UnitY));
    }

    [Fact]
    public void Gimbal_lock_keeps_the_rotation_even_when_the_angles_change()
    {
        // At x = 90 the y and z turns share one axis, so only y - z matters: y 10 with z 0 gives
        // the same rotation as y 30 with z 20. That is why y and z are not compared.
        var q = QuaternionExt.Euler(90f, 30f, 20f);
        var back = QuaternionExt.ToEuler(q);
        Assert.Equal(90f, back.X, 2);
        Assert.True(QuaternionExt.Angle(q, QuaternionExt.Euler(back)) < 0.05f);
    }

    [Fact]
    public void LookAt_points_forward_at_the_target()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("eye").transform;
        t.position = new Vector3(1f, 1f, 1f);
        t.LookAt(new Vector3(1f, 1f, 11f));
        Near(Vector3.UnitZ, t.forward);
        // The target is level with the eye, 10 units along -x, so up must stay +y.
        t.LookAt(new Vector3(-9f, 1f, 1f));
        Near(-Vector3.UnitX, t.forward);
        Near(Vector3.UnitY, t.up);
    }

    /// <summary>
    /// Pairs each move with the operation name expected in the log. Helpers are reported under the
    /// property they change: Translate as position, LookAt as rotation, Rotate as localRotation.
    /// </summary>
    public static TheoryData<string, Action<Transform>> MovesOfADestroyedObject => new()
    {
        { "position", t => t.position = Vector3.One },
        { "position", t => t.Translate(Vector3.One) },
        { "localPosition", t => t.localPosition = Vector3.One },
        { "rotation", t => t.LookAt(new Vector3(5f, 0f, 5f)) },
        { "localRotation", t => t.Rotate(new Vector3(0f, 45f, 0f)) },
        { "localScale", t => t.localScale = Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(MovesOfADestroyedObject))]
    public void Moving_a_destroyed_object_logs_an_error_and_leaves_it_where_it_was(string operation, Action<Transform> move)
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var t = new GameObject("gone").transform;
        EngineObject.Destroy(t.gameObject);
        // Lets the destruction take effect before the move; the reference t can still be read
        // afterwards.
        host.Step();

        move(t);

        // These are the values of an untouched transform, and each move in the data would change
        // at least one of them.
        Assert.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (t.localPosition, t.localRotation, t.localScale));
        Assert.Equal([$"{operation} called on destroyed object 'gone'"], log.LinesAt(LogLevel.Error));
    }
}
