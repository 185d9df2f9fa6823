namespace Pelloran.Engine.Scenes;

/// <summary>The scenes of the build, the active one's tree, and the objects kept across them.</summary>
public sealed class SceneLoader
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, Scene> scenes = [];
    private readonly Queue<Action> destructions = new();
    private SceneLoad? pending;
    private bool waitForArt;
    private bool hiding;
    private bool hiddenUndrawn;

    internal SceneLoader(Runtime runtime)
    {
        this.runtime = runtime;
        Root = new(runtime, "", active: true);
        KeptRoot = new(runtime, "Kept", active: true);
    }

    /// <summary>The top of the active scene.</summary>
    public SceneObject Root { get; private set; }

    /// <summary>The top of the objects that outlive scene changes.</summary>
    public SceneObject KeptRoot { get; }

    /// <summary>The scene's spare objects, which go with it.</summary>
    public ObjectPool Pool { get; private set; } = new();

    /// <summary>Empty before the first scene.</summary>
    public string ActiveName => Root.Name;

    /// <summary>Draws out every background load, so that a run without workers can repeat a slow one.</summary>
    public int LeastLoadFrames { get; set; }

    /// <summary>
    /// True while something covers the whole screen and the active scene is not drawn beneath it. Its
    /// textures go after the next frame, so that the next scene's need not be made beside them.
    /// </summary>
    public bool IsActiveHidden { get; private set; }

    /// <summary>Raised with the old and the new name, once the new scene's components are created.</summary>
    public event Action<string, string>? ActiveChanged;

    /// <summary>Raised before the first frame that leaves the hidden scene undrawn.</summary>
    public event Action? ActiveHidden;

    /// <summary>Makes a scene loadable by its name.</summary>
    public void Register(Scene scene) => scenes[scene.Name] = scene;

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public void Load(string name)
    {
        LoadInBackground(name);
        waitForArt = true;
    }

    /// <summary>
    /// Prepares a scene while frames go on. A later load takes the place of an earlier one. With
    /// <paramref name="hideActive"/>, as when an opaque overlay covers the screen, the active scene is no
    /// longer drawn, and the new one's art is made only once the old one's textures have gone.
    /// </summary>
    public SceneLoad LoadInBackground(string name, bool hideActive = false)
    {
        if (!scenes.TryGetValue(name, out var scene))
            throw new KeyNotFoundException($"No scene is named \"{name}\".");
        pending?.IsDone = true;
        waitForArt = false;
        if (runtime.PreparesArt)
            Log.Guard(() => BeginBackdrops(scene));
        var art = scene.ArtOnRequest?.Invoke(runtime) ?? scene.Art;
        hiding |= hideActive && !IsActiveHidden;
        var waits = hiding || hiddenUndrawn;
        // Listed while the hidden frame is drawn, so that the textures the scenes share can stay.
        var listing = waits ? runtime.Textures.List(art) : null;
        return pending = new(scene, art, listing, waits ? null : runtime.Textures.Prepare(art));
    }

    /// <summary>Draws the active scene again, as when what covered it goes first.</summary>
    public void ShowActive()
    {
        hiding = IsActiveHidden = false;
        PrepareArt();
    }

    /// <summary>Every component of a type, in the scene and among the kept objects.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        Root.GetAll<T>(includeInactive).Concat(KeptRoot.GetAll<T>(includeInactive));

    internal void DestroyLater(Action destroy) => destructions.Enqueue(destroy);

    /// <summary>Rasterises the backdrops ahead, at the scale at which the scene's art will ask for them.</summary>
    private void BeginBackdrops(Scene scene)
    {
        var density = runtime.Screen.Density;
        foreach (var backdrop in scene.Backdrops())
            backdrop.RasteriseAhead(
                TextureCache.StepFor(backdrop, density * backdrop.LikelyScale, density)
            );
    }

    internal void EndFrame()
    {
        RunDestructions();
        // Without a window to draw in, the hidden scene's textures stay, and the art waits no longer.
        if (hiddenUndrawn)
            PrepareArt();
        if (hiding)
        {
            (hiding, hiddenUndrawn, IsActiveHidden) = (false, true, true);
            runtime.Textures.ReleaseAfterNextFrame(then: PrepareArt, pending?.Listing);
            Log.Guard(() => ActiveHidden?.Invoke());
        }
        if (pending is not { } load)
            return;
        if (waitForArt)
            load.Art ??= runtime.Textures.Prepare(load.ListArt);
        if (
            load.AllowActivation
            && load.Art is { } art
            && (waitForArt || (load.Frames++ >= LeastLoadFrames && art.IsDone))
        )
            Activate(load, art);
    }

    internal void Shutdown()
    {
        foreach (var component in FindAll<Component>(includeInactive: true).ToList())
            component.NotifyQuit();
        Root.DestroyNow();
        KeptRoot.DestroyNow();
    }

    private void Activate(SceneLoad load, ArtPreparation art)
    {
        pending = null;
        hiding = hiddenUndrawn = IsActiveHidden = false;
        var previous = ActiveName;
        Root.DestroyNow();
        runtime.Textures.Adopt(art);
        runtime.Textures.PrepareLater(load.Scene.LaterArt);

        Pool = new();
        Root = new(runtime, load.Scene.Name, active: false);
        Log.Guard(Root, load.Scene.Build);
        Root.Active = true;
        load.IsDone = true;
        Log.Guard(() => ActiveChanged?.Invoke(previous, ActiveName));

        // The first picture of a scene shows it started, never as bare as it was built.
        runtime.Callbacks.StartWaiting();
        RunDestructions();
    }

    /// <summary>Begun as soon as the hidden scene's textures are gone, for the load not to wait a frame.</summary>
    private void PrepareArt()
    {
        hiddenUndrawn = false;
        if (pending is { Art: null } load)
            load.Art = runtime.Textures.Prepare(load.ListArt);
    }

    private void RunDestructions()
    {
        while (destructions.TryDequeue(out var destroy))
            destroy();
    }
}
