/*
 * Builds a fixed scene, draws it for a set number of frames and reports what the drawing cost. Run
 * opens the window, registers Build as the scene's builder, loads the scene and then loops: step
 * the game, pose the figures, render, record times. Build makes the terrain first, because the
 * house, crates, fence, figures and camera read their heights from its height field. The walkers
 * list joins the two halves: Build fills it while the scene loads, and Run calls Animate on its
 * entries after each step. The window has to be open before any rendering object is made and has
 * to outlive the renderer.
 */
using System.Diagnostics;
using System.Numerics;
using Homestead.Platform;
using Raylib_cs;
using Mesh = Homestead.Platform.Mesh;
using Material = Homestead.Platform.Material;
using Transform = Homestead.Platform.Transform;
using Color = Homestead.Platform.Color;

namespace Homestead.Desktop;

/// <summary>
/// A small stand-alone scene (terrain, trees, a farmhouse, crates, a fence, twenty walking figures, smoke and
/// sparks, a first-person gun) rendered in a window for a number of frames, with a screenshot of the last one and
/// the frame times printed. Used to check the renderer by eye and to measure it.
/// </summary>
public static class RenderSmokeTest
{
    private const int Figures = 20;
    /// <summary>
    /// The three tier tables are indexed by quality level 0 to 4 and need five entries each,
    /// because the lookups clamp the index to that range.
    /// </summary>
    private static readonly float[] TierResolution = { 0.65f, 0.8f, 0.8f, 0.9f, 1f };
    private static readonly float[] TierGrassDistance = { 30f, 60f, 80f, 130f, 230f };
    private static readonly float[] TierGrassDensity = { 0.4f, 0.5f, 0.6f, 0.8f, 1f };

    /// <summary>Renders the scene and saves a PNG; prints render and frame times.</summary>
    public static void Run(string pngPath, bool night = false, int quality = 2, int frames = 150, int width = 1280, int height = 720)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib creates the graphics context together with the window, so this comes before the
        // code that makes GPU resources.
        Raylib.InitWindow(width, height, "Homestead render check");
        var scenes = new SceneCatalog();
        var walkers = new List<Walker>();
        // The builder closes over walkers, so the list is empty until the scene loads and full
        // when the frame loop starts.
        scenes.Add("render-test", g => Build(g, walkers, night));
        var game = new Game(scenes, seed: 7);
        // Build fetches this system with GetSystem and reads QualityLevel from its settings, so
        // both the system and the level must be in place before the scene loads.
        var system = game.AddSystem(new RenderSystem());
        system.Settings.QualityLevel = quality;
        // What the game's settings do per tier: a smaller render resolution and shorter, thinner grass on low tiers.
        var scale = TierResolution[Math.Clamp(quality, 0, 4)];
        // At the default quality 2 the scale is 0.8, so a 1280x720 window renders at 1024x576.
        // Tier 4 has scale 1 and leaves the resolution setting alone.
        if (scale < 1f) system.Settings.SetResolution((int)MathF.Round(width * scale), (int)MathF.Round(height * scale), false);
        game.LoadSceneNow("render-test");
        // Terrains exist only once the scene is loaded, so the grass tiers are applied here and
        // replace the values set in BuildTerrain.
        foreach (var t in system.Terrains)
        {
            t.DetailDistance = TierGrassDistance[Math.Clamp(quality, 0, 4)];
            t.DetailDensity = TierGrassDensity[Math.Clamp(quality, 0, 4)];
        }

        // Taken in the same window before the renderer is created, which gives a baseline to hold
        // the scene's frame times against.
        var emptyFrame = EmptyFrameMilliseconds();
        var renderer = new SceneRenderer();
        var frameTimes = new List<double>();
        var renderTimes = new List<double>();
        var watch = new Stopwatch();
        var process = Process.GetCurrentProcess();
        var cpuStart = TimeSpan.Zero;
        long renderAllocations = 0;
        // Closing the window ends the loop early. The screenshot belongs to the last planned
        // frame, so no PNG is written in that case.
        for (var frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
        {
            game.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // The step is a constant 1/60 s whatever the real frame took, so a slow renderer does
            // not change how far the scene moves per frame.
            game.Step(1f / 60f);
            // Walkers are plain objects that the game does not know about, so they are posed here,
            // after the step and before the render that shows them.
            foreach (var w in walkers) w.Animate((float)game.Clock.Time);
            // The watch starts after the simulation, so frame times cover drawing and presenting
            // but not the game step or the animation.
            watch.Restart();
            Raylib.BeginDrawing();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            renderer.Render(game, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // The counter covers this thread only and keeps growing, hence the difference around
            // Render. Counting starts at frame 100, so allocations made while caches and buffers
            // fill up are left out; a default run counts frames 100 to 149.
            if (frame >= 100) renderAllocations += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            if (frame == frames - 1)
            {
                // Raylib queues draws in a batch. Flushing it puts them in the framebuffer before
                // the pixels are read, and reading happens before EndDrawing swaps the buffers.
                Rlgl.DrawRenderBatchActive();
                var image = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(image, pngPath);
                Raylib.UnloadImage(image);
            }

            Raylib.EndDrawing();
            // The first 20 frames carry one-time costs such as compilation and uploads, so they
            // are drawn but not recorded.
            if (frame < 20) continue;
            // Sampled once frame 20 has been presented, so the CPU total covers the frames after
            // it.
            if (frame == 20) cpuStart = process.TotalProcessorTime;
            frameTimes.Add(watch.Elapsed.TotalMilliseconds);
            renderTimes.Add(system.Stats.CpuMilliseconds);
        }

        process.Refresh();
        // Frame 20 is in frameTimes but ended before cpuStart was read, hence the minus one: 150
        // frames give 130 entries and 129 frames of CPU time. Max keeps the divisor at 1 or more
        // for short runs.
        var cpuPerFrame = (process.TotalProcessorTime - cpuStart).TotalMilliseconds / Math.Max(1, frameTimes.Count - 1);
        var s = system.Stats;
        Console.WriteLine(FormattableString.Invariant(
            $"quality {quality}, {width}x{height}: frame {Average(frameTimes):0.00} ms (best {Min(frameTimes):0.00}; an empty frame takes {emptyFrame:0.00}), renderer CPU {Average(renderTimes):0.00} ms, all threads {cpuPerFrame:0.0} ms CPU, {s.DrawCalls} draws, {s.Triangles} triangles, {s.Instances} instances, {s.Particles} particles, {s.StaticBatches} static batches, {renderAllocations / Math.Max(1, frames - 100)} bytes allocated per frame by the renderer"));
        // GPU resources are released while the graphics context still exists; CloseWindow destroys
        // it.
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>What presenting a frame costs here with nothing drawn, to tell the renderer's share apart.</summary>
    private static double EmptyFrameMilliseconds()
    {
        var times = new List<double>();
        var watch = new Stopwatch();
        for (var i = 0; i < 60; i++)
        {
            watch.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.EndDrawing();
            // Drops 10 warm-up frames and averages the other 50.
            if (i >= 10) times.Add(watch.Elapsed.TotalMilliseconds);
        }

        return Average(times);
    }

    /// <summary>
    /// LINQ's Average and Min throw on an empty list, which a run of 20 frames or fewer produces;
    /// such a run reports 0 instead.
    /// </summary>
    private static double Average(List<double> values) => values.Count == 0 ? 0 : values.Average();

    private static double Min(List<double> values) => values.Count == 0 ? 0 : values.Min();

    /// <summary>
    /// Runs when the scene loads. Besides adding entities it writes to the shared render settings,
    /// so light, fog and effects have to be changed together here.
    /// </summary>
    private static void Build(Game game, List<Walker> walkers, bool night)
    {
        var settings = game.GetSystem<RenderSystem>()!.Settings;
        var sun = new Entity("sun", rotation: MathUtil.LookRotation(new Vector3(0.78f, -0.36f, -0.5f), Vector3.UnitY));
        var light = sun.Add(new DirectionalLight());
        if (night)
        {
            light.Color = Color.FromHex("#8FA8E0");
            light.Intensity = 0.55f;
            settings.AmbientColor = Color.FromHex("#2A3552");
            settings.Sky = SkySettings.Moonlit();
            settings.Fog.Color = Color.FromHex("#141C2E");
            settings.Fog.Start = 15f;
            settings.Fog.End = 140f;
        }
        else
        {
            light.Color = Color.FromHex("#FFD9A8");
            light.Intensity = 1.05f;
            settings.AmbientColor = Color.FromHex("#7A8296");
            // Fog takes the colour of the sky's horizon, so distant ground fades into the sky
            // without a visible edge. The day case keeps the default fog distances and sky.
            settings.Fog.Color = settings.Sky.HorizonColor;
        }

        // Effects depend on the tier: colour effect from level 2, distance blur from level 4. This
        // is why Run sets the level before loading.
        settings.ColorEffect.Enabled = settings.QualityLevel >= 2;
        settings.DistanceBlur.Enabled = settings.QualityLevel >= 4;
        game.Add(sun);

        var terrain = BuildTerrain();
        game.Add(terrain.Entity);
        var ground = terrain.Heights!;
        BuildFarm(game, ground, night);
        for (var i = 0; i < Figures; i++)
        {
            // Lays the figures out five to a row in four rows, each row 3 further back and shifted
            // 0.9 sideways. Figure 7 is column 2 of row 1: x = -9 + 5.2 + 0.9 = -2.9, z = -16.
            var position = new Vector3(-9f + (i % 5) * 2.6f + (i / 5) * 0.9f, 0f, -13f - (i / 5) * 3f);
            position.Y = ground.HeightAt(position.X, position.Z);
            walkers.Add(Walker.Spawn(game, position, i));
        }

        var camera = new Entity("camera", new Vector3(4f, ground.HeightAt(4f, 5f) + 1.7f, 5f));
        camera.Transform.LookAt(new Vector3(-4f, ground.HeightAt(-4f, -14f) + 1.2f, -14f));
        // The two cameras split the layers: this one sees everything but the weapon layer, the
        // weapon camera sees only that layer. The second clears depth but not colour, so the gun
        // is drawn over the finished scene and walls close to the viewer cannot cut into it.
        var view = camera.Add(new Camera { FieldOfView = 60f, CullingMask = Layers.All & ~Layers.Mask(Layers.FirstPersonWeapon), Far = 600f });
        view.Depth = 0;
        var weaponCamera = new Entity("weapon camera", parent: camera.Transform);
        weaponCamera.Add(new Camera { Clear = CameraClear.DepthOnly, Depth = 1, Near = 0.01f, Far = 10f, CullingMask = Layers.Mask(Layers.FirstPersonWeapon) });
        var gun = new Entity("gun", new Vector3(0.22f, -0.2f, -0.45f), parent: camera.Transform) { Layer = Layers.FirstPersonWeapon };
        var gunBuilder = new MeshBuilder(3) { ShadeVariation = 0.04f };
        gunBuilder.Box(new Vector3(0f, 0f, 0f), new Vector3(0.07f, 0.09f, 0.42f), Color.FromHex("#2B2B2E"));
        // A quarter turn about X swings the cylinder's upright axis to -Z, the direction the
        // camera looks along.
        gunBuilder.Cylinder(new Vector3(0f, 0.02f, -0.2f), 0.018f, 0.3f, 8, Color.FromHex("#1E1E20"), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f));
        gunBuilder.Box(new Vector3(0f, -0.09f, 0.1f), new Vector3(0.05f, 0.14f, 0.07f), Color.FromHex("#5A3B22"), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f));
        gunBuilder.Box(new Vector3(0f, -0.01f, 0.28f), new Vector3(0.06f, 0.1f, 0.2f), Color.FromHex("#6B4528"));
        gun.Add(new MeshRenderer(gunBuilder.ToMesh("gun"), new Material("gun", Color.White)));
        // Only the parent is added; the weapon camera and the gun belong to it through their
        // parent transform.
        game.Add(camera);
    }

    private static Terrain BuildTerrain()
    {
        // 121 samples spaced 2.5 apart span 300 units, so the field runs from -150 to 150 on both
        // axes.
        var heights = new HeightField(121, 121, 2.5f, new Vector3(-150f, 0f, -150f));
        heights.Fill(static (x, z) =>
        {
            // Height depends on the distance d from the centre. Up to 30 the hills are scaled to
            // zero, leaving a level yard for the farm; they reach full size at 70. A rim rises
            // from 90 up to 14 units at 150. At d = 50 hills count half and the rim adds nothing;
            // at d = 120 hills are full and the rim adds 7.
            var d = MathF.Sqrt(x * x + z * z);
            var hills = MathF.Sin(x * 0.021f) * 3.2f + MathF.Cos(z * 0.017f + 1.3f) * 2.6f + MathF.Sin((x + z) * 0.05f) * 0.8f;
            var flatYard = MathUtil.Clamp01((d - 30f) / 40f);
            return hills * flatYard + MathUtil.Clamp01((d - 90f) / 60f) * 14f;
        });
        var entity = new Entity("terrain") { Layer = Layers.Ground };
        var terrain = entity.Add(new Terrain(heights) { DetailDistance = 80f, DetailDensity = 0.6f });
        // The order matters: tree instances refer to a kind by its index in this list, 0 for pine
        // and 1 for oak. Random.Next(2) below has to match the number of kinds.
        terrain.TreeKinds.Add(new TreeKind("pine", PineMesh(), new Material("pine", Color.White), PineMesh(lod: true)));
        terrain.TreeKinds.Add(new TreeKind("oak", OakMesh(), new Material("oak", Color.White), OakMesh(lod: true)));
        // A fixed seed repeats the same forest in each run. Adding, removing or reordering a
        // random draw inside the loop moves the trees and makes screenshots and timings hard to
        // compare.
        var random = new Random(11);
        for (var i = 0; i < 260; i++)
        {
            var angle = (float)random.NextDouble() * MathF.Tau;
            // Trees stand 38 to 138 units from the centre, clear of the yard and inside the
            // field's edge at 150. Each is sunk 0.1 so that its trunk does not float on a slope.
            var distance = 38f + (float)random.NextDouble() * 100f;
            var x = MathF.Cos(angle) * distance;
            var z = MathF.Sin(angle) * distance;
            terrain.Trees.Add(new TreeInstance(new Vector3(x, heights.HeightAt(x, z) - 0.1f, z), 0.8f + (float)random.NextDouble() * 0.6f, random.Next(2), (float)random.NextDouble() * 360f));
        }

        // Called once after the list is complete, since the trees are added straight to the list.
        terrain.MarkTreesChanged();
        return terrain;
    }

    private static Mesh PineMesh(bool lod = false)
    {
        var b = new MeshBuilder(5) { Jitter = 0.12f, ShadeVariation = 0.06f };
        // The far version uses fewer sides and leaves out the middle cone; its upper cone moves
        // down from 5.0 to 3.8 and grows to fill the gap. Keep the outlines close, or the switch
        // between the two becomes visible.
        var sides = lod ? 5 : 7;
        b.Frustum(Vector3.Zero, 0.28f, 0.18f, 2.2f, lod ? 4 : 6, Color.FromHex("#5B4030"));
        b.Cone(new Vector3(0f, 1.6f, 0f), 2.2f, 3.2f, sides, Color.FromHex("#2F5A36"));
        if (!lod) b.Cone(new Vector3(0f, 3.4f, 0f), 1.7f, 2.8f, sides, Color.FromHex("#356640"));
        b.Cone(new Vector3(0f, lod ? 3.8f : 5.0f, 0f), lod ? 1.5f : 1.1f, lod ? 3.4f : 2.4f, sides, Color.FromHex("#3D7246"));
        return b.ToMesh(lod ? "pine far" : "pine");
    }

    private static Mesh OakMesh(bool lod = false)
    {
        var b = new MeshBuilder(9) { Jitter = 0.25f, ShadeVariation = 0.07f };
        b.Frustum(Vector3.Zero, 0.4f, 0.26f, 2.8f, lod ? 4 : 7, Color.FromHex("#6A4A33"));
        // In the far version one coarser, larger ball of radius 2.6 covers the space of the three
        // near ones, and the method returns before adding the others.
        b.Sphere(new Vector3(0f, 4.2f, 0f), lod ? 2.6f : 2.3f, Color.FromHex("#557F32"), lod ? 0 : 1);
        if (lod) return b.ToMesh("oak far");
        b.Sphere(new Vector3(1.3f, 3.6f, 0.5f), 1.5f, Color.FromHex("#62893A"), 1);
        b.Sphere(new Vector3(-1.1f, 3.8f, -0.6f), 1.6f, Color.FromHex("#4D7530"), 1);
        return b.ToMesh("oak");
    }

    private static void BuildFarm(Game game, HeightField ground, bool night)
    {
        // Three builders because the house needs three materials: wood, roof and glowing windows.
        // Each becomes one mesh.
        var walls = new MeshBuilder(21) { Jitter = 0.03f, TiltDegrees = 0.6f, ShadeVariation = 0.05f };
        var roof = new MeshBuilder(22) { Jitter = 0.04f, ShadeVariation = 0.05f };
        var glow = new MeshBuilder(23);
        var baseY = ground.HeightAt(-8f, -6f);
        // Rotation comes first and translation second, so the house turns about its own centre and
        // then moves to the yard. Sharing the transform lets the parts below use the same house
        // coordinates, and the vertices end up in world space.
        walls.Transform = Matrix4x4.CreateRotationY(0.35f) * Matrix4x4.CreateTranslation(-8f, baseY, -6f);
        roof.Transform = walls.Transform;
        glow.Transform = walls.Transform;
        walls.Box(new Vector3(0f, 0.25f, 0f), new Vector3(9.4f, 0.5f, 7.4f), Color.FromHex("#6F6A60"));
        for (var plank = 0; plank < 9; plank++)
        {
            // Rows climb by 0.3, the height of a plank, so they meet edge to edge; centres run
            // from 0.8 to 3.2.
            var y = 0.8f + plank * 0.3f;
            var shade = Color.FromHex(plank % 2 == 0 ? "#B07A4C" : "#A36F44");
            walls.Box(new Vector3(0f, y, 3.45f), new Vector3(9f, 0.3f, 0.18f), shade);
            walls.Box(new Vector3(0f, y, -3.45f), new Vector3(9f, 0.3f, 0.18f), shade);
            walls.Box(new Vector3(4.45f, y, 0f), new Vector3(0.18f, 0.3f, 6.9f), shade);
            walls.Box(new Vector3(-4.45f, y, 0f), new Vector3(0.18f, 0.3f, 6.9f), shade);
        }

        foreach (var x in new[] { -4.5f, 4.5f })
        {
            foreach (var z in new[] { -3.5f, 3.5f }) walls.Box(new Vector3(x, 1.95f, z), new Vector3(0.35f, 3.3f, 0.35f), Color.FromHex("#7A5234"));
        }

        // The outer face of the front planks is at z = 3.54. The door reaches 3.63 and the window
        // 3.61, so both stand proud of the wall and do not flicker against it.
        walls.Box(new Vector3(-1.5f, 1.6f, 3.57f), new Vector3(1.2f, 2.1f, 0.12f), Color.FromHex("#5C3A24"));
        // The two wedges are the same size, and this one is turned half a circle, so the slopes
        // mirror each other across z = 0.
        roof.Wedge(new Vector3(0f, 4.45f, 1.95f), new Vector3(10.2f, 1.9f, 4.3f), Color.FromHex("#8E3B2E"), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        roof.Wedge(new Vector3(0f, 4.45f, -1.95f), new Vector3(10.2f, 1.9f, 4.3f), Color.FromHex("#823528"));
        roof.Box(new Vector3(2.6f, 5.2f, -1.2f), new Vector3(0.7f, 1.8f, 0.7f), Color.FromHex("#7B6F66"));
        glow.Box(new Vector3(1.8f, 2.2f, 3.56f), new Vector3(1.3f, 1.0f, 0.1f), Color.White);
        glow.Box(new Vector3(4.56f, 2.2f, 0.5f), new Vector3(0.1f, 1.0f, 1.3f), Color.White);
        glow.Box(new Vector3(-4.56f, 2.2f, -0.8f), new Vector3(0.1f, 1.0f, 1.3f), Color.White);

        var wood = new Material("house wood", Color.White);
        var tiles = new Material("roof", Color.White);
        var window = new Material("window", Color.FromHex("#3A3326"));
        // Only the emission differs between night and day: bright orange in the dark, almost black
        // by daylight.
        window.SetColor(Material.EmissionProperty, night ? Color.FromHex("#FFB347") : Color.FromHex("#1A160E"));
        AddStatic(game, "house walls", walls.ToMesh("house walls"), wood);
        AddStatic(game, "house roof", roof.ToMesh("house roof"), tiles);
        AddStatic(game, "house windows", glow.ToMesh("house windows"), window);

        var crate = new MeshBuilder(31) { Jitter = 0.02f, TiltDegrees = 2f, ShadeVariation = 0.06f };
        crate.Box(Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f), Color.FromHex("#9C7246"));
        crate.Box(new Vector3(0f, 0f, 0.46f), new Vector3(0.95f, 0.14f, 0.04f), Color.FromHex("#6E4D2E"));
        var crateMesh = crate.ToMesh("crate");
        var crateMaterial = new Material("crate", Color.White);
        for (var i = 0; i < 6; i++)
        {
            var p = new Vector3(1f + i * 1.1f, 0f, -4f + (i % 2) * 0.6f);
            // The mesh is centred on its origin, so 0.45, half a crate, rests it on the ground.
            // The last crate goes 0.9 higher and moves back by 1.1 to x = 5.4, the x of crate 4,
            // which puts it in a second layer.
            p.Y = ground.HeightAt(p.X, p.Z) + 0.45f + (i == 5 ? 0.9f : 0f);
            if (i == 5) p.X -= 1.1f;
            var e = new Entity("crate", p, Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 0.4f));
            e.Add(new MeshRenderer(crateMesh, crateMaterial, isStatic: true));
            game.Add(e);
        }

        var fence = new MeshBuilder(41) { Jitter = 0.03f, TiltDegrees = 3f, ShadeVariation = 0.08f };
        // A section is one post and two rails. The rails are 2.05 long and sections repeat every 2
        // units, so neighbours overlap slightly and leave no gap; changing one length means
        // changing the other.
        var fenceMesh = fence.Box(new Vector3(0f, 0.6f, 0f), new Vector3(0.14f, 1.2f, 0.14f), Color.FromHex("#8A6A4A"))
            .Box(new Vector3(0f, 0.85f, 1f), new Vector3(0.06f, 0.12f, 2.05f), Color.FromHex("#9B7A55"))
            .Box(new Vector3(0f, 0.45f, 1f), new Vector3(0.06f, 0.12f, 2.05f), Color.FromHex("#927250"))
            .ToMesh("fence");
        var fenceMaterial = new Material("fence", Color.White);
        for (var i = 0; i < 24; i++)
        {
            var p = new Vector3(14f, 0f, -30f + i * 2f);
            p.Y = ground.HeightAt(p.X, p.Z);
            var e = new Entity("fence", p);
            e.Add(new MeshRenderer(fenceMesh, fenceMaterial, isStatic: true));
            game.Add(e);
        }

        // The chimney box ends at y = 6.1 in house coordinates. The smoke starts just above it,
        // and the point goes through the house transform to follow its turn and position.
        var chimney = new Entity("chimney smoke", Vector3.Transform(new Vector3(2.6f, 6.2f, -1.2f), walls.Transform));
        // Gravity points up and sideways, so the smoke rises and drifts while its alpha falls to
        // zero. At 8 per second and at most 4.5 s of life about 36 particles are alive, below the
        // cap of 64.
        chimney.Add(new ParticleEmitter
        {
            RatePerSecond = 8f, Lifetime = new FloatRange(3f, 4.5f), StartSpeed = new FloatRange(0.6f, 1.1f), StartSize = new FloatRange(0.5f, 0.8f),
            EndSizeScale = 4f, StartColor = Color.FromHex("#9A968FAA"), EndColor = Color.FromHex("#C8C4BC00"), ConeAngle = 12f,
            Gravity = new Vector3(0.35f, 0.15f, 0f), MaxParticles = 64,
        });
        game.Add(chimney);
        var fire = new Entity("barrel fire", new Vector3(3f, ground.HeightAt(3f, 2f) + 1f, 2f));
        fire.Add(new ParticleEmitter
        {
            RatePerSecond = 40f, Lifetime = new FloatRange(0.4f, 0.9f), StartSpeed = new FloatRange(1f, 2.2f), StartSize = new FloatRange(0.2f, 0.35f),
            EndSizeScale = 0.3f, StartColor = Color.FromHex("#FFC04AFF"), EndColor = Color.FromHex("#FF3A0A00"), ConeAngle = 15f, EmitRadius = 0.25f,
            Blend = ParticleBlend.Additive, MaxParticles = 96,
        });
        // The entity sits 1 unit above the ground so that flames start at the barrel's top; the
        // barrel mesh is therefore offset by -1 to bring it back down to the ground.
        var barrel = new MeshBuilder(51) { Jitter = 0.02f, ShadeVariation = 0.05f }.Cylinder(new Vector3(0f, -1f, 0f), 0.35f, 0.95f, 10, Color.FromHex("#4E5A52")).ToMesh("barrel");
        fire.Add(new MeshRenderer(barrel, new Material("barrel", Color.White), isStatic: true));
        game.Add(fire);
    }

    /// <summary>
    /// The entity stays at the origin without rotation, so the mesh must already hold world-space
    /// vertices, as the house builders produce.
    /// </summary>
    private static void AddStatic(Game game, string name, Mesh mesh, Material material)
    {
        var e = new Entity(name);
        e.Add(new MeshRenderer(mesh, material, isStatic: true));
        game.Add(e);
    }

    /// <summary>A shambling low-poly figure: a body of boxes and a ball, swinging its limbs.</summary>
    private sealed class Walker
    {
        /// <summary>
        /// Meshes and materials are static and shared by all figures. The meshes are white so that
        /// the material alone gives the colour, which lets the torso box serve as hips in trouser
        /// colour too.
        /// </summary>
        private static readonly Mesh Torso = new MeshBuilder(61) { Jitter = 0.02f, ShadeVariation = 0.06f }.Box(new Vector3(0f, 0.3f, 0f), new Vector3(0.5f, 0.6f, 0.28f), Color.White).ToMesh("torso");
        /// <summary>
        /// The box hangs from y = 0 to -0.44, which puts the pivot at its upper end; a rotation
        /// then swings it from the shoulder, hip or knee.
        /// </summary>
        private static readonly Mesh Limb = new MeshBuilder(62) { Jitter = 0.01f, ShadeVariation = 0.06f }.Box(new Vector3(0f, -0.22f, 0f), new Vector3(0.15f, 0.44f, 0.15f), Color.White).ToMesh("limb");
        private static readonly Mesh Head = new MeshBuilder(63) { Jitter = 0.015f, ShadeVariation = 0.05f }.Sphere(new Vector3(0f, 0.14f, 0f), 0.15f, Color.White, 1).ToMesh("head");
        private static readonly Material Skin = new("zombie skin", Color.FromHex("#7E8F6E"));
        private static readonly Material Shirt = new("zombie shirt", Color.FromHex("#6B2C27"));
        private static readonly Material Trousers = new("zombie trousers", Color.FromHex("#3F4650"));

        /// <summary>
        /// Holds the joints that Animate moves, each with its phase and its swing in radians.
        /// Forearms are not listed and keep the bend given in Spawn.
        /// </summary>
        private readonly List<(Transform Joint, float Phase, float Swing)> _joints = new();
        private Transform _root = null!;
        private Vector3 _start;
        private float _offset;

        public static Walker Spawn(Game game, Vector3 position, int index)
        {
            // The offset of 0.7 per index shifts each figure's cycle, so the crowd does not move
            // in step.
            var w = new Walker { _start = position, _offset = index * 0.7f };
            var root = new Entity("walker", position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI + index * 0.15f)) { Layer = Layers.Enemy };
            w._root = root.Transform;
            var hips = Part(root.Transform, "hips", new Vector3(0f, 0.95f, 0f), Torso, Trousers, new Vector3(1f, 0.35f, 1f));
            var torso = Part(hips, "torso", new Vector3(0f, 0.2f, 0f), Torso, Shirt, Vector3.One);
            torso.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.25f);
            Part(torso, "head", new Vector3(0f, 0.62f, 0.05f), Head, Skin, Vector3.One);
            for (var side = -1; side <= 1; side += 2)
            {
                var arm = Part(torso, "upper arm", new Vector3(0.33f * side, 0.55f, 0f), Limb, Shirt, Vector3.One);
                var forearm = Part(arm, "forearm", new Vector3(0f, -0.42f, 0f), Limb, Skin, new Vector3(0.85f, 0.95f, 0.85f));
                w._joints.Add((arm, side * 0.5f, 0.35f));
                arm.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -1.25f);
                forearm.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f);
                var thigh = Part(hips, "thigh", new Vector3(0.13f * side, 0f, 0f), Limb, Trousers, new Vector3(1.1f, 1f, 1.1f));
                var shin = Part(thigh, "shin", new Vector3(0f, -0.44f, 0f), Limb, Trousers, Vector3.One);
                // The thighs have phases of -π/2 and +π/2, half a cycle apart, so one leg swings
                // forward while the other swings back. Each shin trails its thigh by 0.6.
                w._joints.Add((thigh, side * MathF.PI * 0.5f, 0.45f));
                w._joints.Add((shin, side * MathF.PI * 0.5f - 0.6f, 0.3f));
            }

            game.Add(root);
            return w;
        }

        public void Animate(float time)
        {
            var t = time * 3.2f + _offset;
            foreach (var (joint, phase, swing) in _joints)
            {
                // The assignment below replaces the whole rotation, so the raised pose of the arms
                // has to be added again each time. It is recognised by entity name and repeats the
                // -1.25 from Spawn; change name or angle in both places. With t = 0 and phase 0.5
                // the arm gets -1.25 + 0.479 * 0.35, about -1.08.
                var baseTilt = joint.Entity.Name == "upper arm" ? -1.25f : 0f;
                joint.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, baseTilt + MathF.Sin(t + phase) * swing);
            }

            // Computed from the start position, not from the last one, so figures never drift
            // away. They bob up to 0.04 and sway 0.4 either way along z. The ground height is not
            // read again, which works because they stay in the level yard.
            _root.LocalPosition = _start + new Vector3(0f, MathF.Abs(MathF.Sin(t)) * 0.04f, 0.4f * MathF.Sin(time * 0.3f + _offset));
        }

        /// <summary>
        /// Returns the transform so that the next part can be attached to it. These renderers are
        /// not marked static, unlike the scenery, because the parts move each frame.
        /// </summary>
        private static Transform Part(Transform parent, string name, Vector3 position, Mesh mesh, Material material, Vector3 scale)
        {
            var e = new Entity(name, position, parent: parent) { Layer = Layers.Enemy };
            e.Transform.LocalScale = scale;
            e.Add(new MeshRenderer(mesh, material));
            return e.Transform;
        }
    }
}
