using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>Puts what is seen in order, back to front, for drawing and for the pointer alike.</summary>
public sealed class Stage : IDisposable
{
    private static readonly SKColor Letterbox = new(0xFF2A1A2A);

    private readonly Runtime runtime;
    private readonly DrawContext context;
    private readonly List<Camera> cameras = [];
    private readonly List<Entry> entries = [];

    // Whether the entries are the pointer targets, as the last walk of the tree found them.
    private bool holdsTargets;

    internal Stage(Runtime runtime)
    {
        this.runtime = runtime;
        context = new DrawContext(runtime.Textures);
    }

    internal Camera? MainCamera => cameras is [{ IsScreen: false } first, ..] ? first : null;

    /// <summary>The frontmost camera that shows an object.</summary>
    public Camera? CameraOf(SceneObject sceneObject)
    {
        // Loops rather than searches with lambdas: this is asked every frame, and must not allocate.
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].IsScreen && sceneObject.IsWithin(cameras[i].Owner))
                return cameras[i];
        }
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (!cameras[i].IsScreen && cameras[i].Sees(sceneObject))
                return cameras[i];
        }
        return null;
    }

    public void Dispose() => context.Dispose();

    internal void Add(Camera camera)
    {
        camera.Fit();
        var below = cameras.FindLastIndex(other =>
            (other.IsScreen, other.Order).CompareTo((camera.IsScreen, camera.Order)) <= 0
        );
        cameras.Insert(below + 1, camera);
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void FitCameras() => cameras.ForEach(camera => camera.Fit());

    internal void Draw(SKCanvas canvas, GRContext? gpu)
    {
        SKRect viewport = runtime.Screen.Viewport;
        context.Gpu = gpu;
        context.View = viewport.ToRect();
        runtime.Textures.BeginFrame(gpu);
        Collect<Renderer>(withScene: !runtime.Scenes.IsActiveHidden);
        canvas.Clear(Letterbox);
        var outermost = canvas.Save();
        canvas.ClipRect(viewport);
        foreach (var camera in cameras)
        {
            if (camera.Background is { } background)
                canvas.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);
            var toWindow = camera.ToWindow;
            foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
                if (entry.IsShownBy(camera) && entry.Opacity > 0)
                    Draw(canvas, entry, toWindow);
        }
        canvas.RestoreToCount(outermost);
        entries.Clear();
        holdsTargets = false;
        runtime.Textures.EndFrame();
    }

    /// <summary>The frontmost pointer target at a screen point, with the camera that shows it.</summary>
    internal (PointerTarget?, Camera?) Hit(Vector2 point, bool screenOnly)
    {
        Collect<PointerTarget>();
        point = OnScreen(point);
        for (var c = cameras.Count - 1; c >= 0 && (cameras[c].IsScreen || !screenOnly); c--)
        {
            var world = cameras[c].ScreenToWorld(point);
            for (var i = entries.Count - 1; i >= 0; i--)
                if (entries[i].IsShownBy(cameras[c]) && entries[i].IsHit(world))
                    return ((PointerTarget)entries[i].Component, cameras[c]);
        }
        return default;
    }

    /// <summary>Notes every pointer target, front to back, as <see cref="Hit"/> would meet them.</summary>
    internal void Record(Reach reach, bool screenOnly)
    {
        // A press comes right after the hit test of its place, whose walk of the tree serves here too.
        if (!holdsTargets)
            Collect<PointerTarget>();
        reach.Clear(runtime.Scenes.Root);
        for (var c = cameras.Count - 1; c >= 0 && (cameras[c].IsScreen || !screenOnly); c--)
        {
            var fromScreen = cameras[c].FromScreen;
            for (var i = entries.Count - 1; i >= 0; i--)
                if (entries[i].IsShownBy(cameras[c]))
                    reach.Add((PointerTarget)entries[i].Component, fromScreen, entries[i].Clip);
        }
    }

    /// <summary>The point, moved onto the screen if it lies off it, as the pointer meets it.</summary>
    internal Vector2 OnScreen(Vector2 point) =>
        // Nothing lies under the letterbox, but its edge does: a popup still shields the scene there.
        Vector2.Clamp(
            point,
            new(0.5f),
            new(runtime.Screen.Width - 0.5f, runtime.Screen.Height - 0.5f)
        );

    private void Draw(SKCanvas canvas, in Entry entry, in Matrix3x2 toWindow)
    {
        var saved = canvas.Save();
        try
        {
            entry.Clip?.Apply(canvas, toWindow);
            context.Begin(canvas, entry.Component.Owner.LocalToWorld * toWindow, entry.Opacity);
            ((Renderer)entry.Component).Draw(context);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            runtime.Post(entry.Component.DestroyNow);
            Log.Exception(exception);
        }
        canvas.RestoreToCount(saved);
    }

    private void Collect<T>(bool withScene = true)
        where T : Component
    {
        entries.Clear();
        holdsTargets = typeof(T) == typeof(PointerTarget);
        if (withScene)
            Collect<T>(runtime.Scenes.Root, null, null, 1);
        Collect<T>(runtime.Scenes.KeptRoot, null, null, 1);
        entries.Sort();
    }

    private void Collect<T>(SceneObject node, Camera? screen, Clip? clip, float opacity)
        where T : Component
    {
        if (!node.IsActive)
            return;
        opacity *= node.Opacity;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Camera { IsScreen: true } camera:
                    screen = camera;
                    break;
                case Clip { IsRunning: true } inner:
                    (inner.Outer, clip) = (clip, inner);
                    break;
                case T { IsRunning: true } wanted:
                    var depth = screen is null ? node.Position.Z : 0;
                    entries.Add(new(wanted, screen, clip, opacity, depth, entries.Count));
                    break;
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect<T>(node.Children[i], screen, clip, opacity);
    }

    private readonly record struct Entry(
        Component Component,
        Camera? Screen,
        Clip? Clip,
        float Opacity,
        float Depth,
        int TreeOrder
    ) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Depth == other.Depth ? TreeOrder - other.TreeOrder : other.Depth.CompareTo(Depth);

        public bool IsShownBy(Camera camera) =>
            camera.IsScreen ? Screen == camera : Screen is null && camera.Sees(Component.Owner);

        public bool IsHit(Vector2 world) =>
            Component.Owner.Covers(((PointerTarget)Component).HitArea, world)
            && Clip?.Admits(world) != false;
    }
}
