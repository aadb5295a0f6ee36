/*
 * Compares how fast the game draws a shooting crowd in a window with a bare Raylib loop over the
 * same meshes. Run starts the game, queues the crowd command and hooks the engine loop; the hooks
 * time and count frames once the crowd is full, and copy the scene's meshes halfway through. After
 * the game's loop ends, PlainRaylib draws that copy in the same window, which is still open
 * because the host is disposed only when Run returns.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Quorvane.Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace Quorvane.Bench;

/// <summary>
/// Frames per second in the window: the game with a crowd of 100 shooting, against plain Raylib
/// drawing the same meshes at the same places one draw call each, in the same window.
/// </summary>
public static class CrowdWindow
{
    public static void Run(int frames, int crowd = 100)
    {
        var dataDir = Directory.CreateTempSubdirectory("quorvane-bench-").FullName;
        using var host = BenchGame.Open(new RaylibHostOptions { Frames = frames }, dataDir);
        DebugCommands.Queue(string.Create(CultureInfo.InvariantCulture, $"crowd.run {crowd} shotgun"));
        var watch = new Stopwatch();
        int measured = 0;
        var snapshot = new List<(Engine.Rendering.Mesh Mesh, Matrix4x4 World)>();
        EngineLoop.AfterUpdate += () =>
        {
            // The frame cap of the game would hide the cost being measured.
            Application.targetFrameRate = 10_000;
            // Loading frames stay out of the figures: nothing is timed or counted until the player
            // exists and has its full crowd. With 600 frames asked for, the meshes are copied on
            // the 300th counted frame.
            if (PlayerBehavior.Instance is not { } player || player.CharactersCount < crowd) return;
            if (!watch.IsRunning) watch.Start();
            measured++;
            if (measured == frames / 2) Snapshot(snapshot);
        };
        var render = new Stopwatch();
        bool endHooked = false;
        // The stopping handler is added during the first Render so that it sits behind the
        // handlers subscribed by then; from the next Render on, the watch covers what runs between
        // the two. The flag keeps it from being added again.
        EngineLoop.Render += () =>
        {
            if (watch.IsRunning) render.Start();
            if (endHooked) return;
            endHooked = true;
            EngineLoop.Render += () => render.Stop();
        };
        host.Run();
        watch.Stop();
        double gameFps = measured / watch.Elapsed.TotalSeconds;
        double plainFps = PlainRaylib(snapshot, Math.Max(60, measured));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window, crowd of {crowd} shooting ({snapshot.Count} meshes, {Triangles(snapshot)} triangles): game {gameFps:F1} fps ({render.Elapsed.TotalMilliseconds / measured:F1} ms/frame building the draw lists and drawing), plain Raylib {plainFps:F1} fps, ratio {gameFps / plainFps:F2}"));
        try { Directory.Delete(dataDir, true); }
        catch (IOException) { }
    }

    private static void Snapshot(List<(Engine.Rendering.Mesh, Matrix4x4)> into)
    {
        into.Clear();
        // Renderers of other kinds or without a mesh are skipped. The matrix is a value, so later
        // movement in the game does not change the copy.
        for (int i = 0; i < RenderRegistry.Count; i++)
            if (RenderRegistry.Get(i) is MeshRenderer { mesh: { } mesh } r) into.Add((mesh, r.transform.localToWorldMatrix));
    }

    private static int Triangles(List<(Engine.Rendering.Mesh Mesh, Matrix4x4 World)> meshes)
    {
        int total = 0;
        // A primitive's triangle list comes from its builder, not from the mesh itself. Three
        // entries make one triangle, so a list of 36 counts as 12.
        foreach (var (mesh, _) in meshes)
            total += (mesh.primitive is { } type ? PrimitiveMeshes.Build(type).Triangles.Length : mesh.triangles.Length) / 3;
        return total;
    }

    private static double PlainRaylib(List<(Engine.Rendering.Mesh Mesh, Matrix4x4 World)> meshes, int frames)
    {
        var material = RL.LoadMaterialDefault();
        var camera = Camera.main;
        var eye = camera?.transform.position ?? new Vector3(0f, 10f, -10f);
        var ahead = eye + (camera?.transform.forward ?? Vector3.UnitZ);
        var rlCamera = new Raylib_cs.Camera3D(Mirror(eye), Mirror(ahead), Vector3.UnitY, camera?.fieldOfView ?? 60f, Raylib_cs.CameraProjection.Perspective);
        var gpu = new Raylib_cs.Mesh[meshes.Count];
        var matrices = new Matrix4x4[meshes.Count];
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 1f);
        for (int i = 0; i < meshes.Count; i++)
        {
            gpu[i] = GpuMeshes.Get(meshes[i].Mesh);
            // Negating X after the world transform matches the mirrored camera: a point at (2, 1,
            // 3) is drawn at (-2, 1, 3). System.Numerics keeps translation in the fourth row and
            // Raylib in the fourth column, hence the transpose.
            matrices[i] = Matrix4x4.Transpose(meshes[i].World * mirror);
        }
        var watch = Stopwatch.StartNew();
        for (int f = 0; f < frames && !RL.WindowShouldClose(); f++)
        {
            RL.BeginDrawing();
            RL.ClearBackground(Raylib_cs.Color.SkyBlue);
            RL.BeginMode3D(rlCamera);
            for (int i = 0; i < gpu.Length; i++) RL.DrawMesh(gpu[i], material, matrices[i]);
            RL.EndMode3D();
            RL.EndDrawing();
        }
        return frames / watch.Elapsed.TotalSeconds;
    }

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);
}
