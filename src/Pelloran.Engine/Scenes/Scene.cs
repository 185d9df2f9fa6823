namespace Pelloran.Engine.Scenes;

/// <summary>A scene by name. <paramref name="Build"/> dresses its root, which is inactive meanwhile.</summary>
public sealed record Scene(string Name, Action<SceneObject> Build)
{
    /// <summary>
    /// The sprites to rasterise before the scene shows. It is called on a worker thread; whatever it
    /// leaves out is rasterised when first drawn.
    /// </summary>
    public Func<IEnumerable<Sprite>> Art { get; init; } = () => [];

    /// <summary>
    /// The largest pictures of its art, begun on workers as soon as the scene is asked for, while the
    /// rest is listed. It is called on the main thread, so it should read little.
    /// </summary>
    public Func<IEnumerable<Sprite>> Backdrops { get; init; } = () => [];

    /// <summary>
    /// Called on the main thread as a load of the scene begins, where the scene may draw by lot what
    /// its art depends on. The list that it gives is made on a worker, in place of <see cref="Art"/>.
    /// </summary>
    public Func<Runtime, Func<IEnumerable<Sprite>>>? ArtOnRequest { get; init; }

    /// <summary>
    /// Sprites that the scene does not show at once, rasterised on workers after it shows. One that is
    /// drawn before its turn is rasterised then.
    /// </summary>
    public Func<IEnumerable<Sprite>> LaterArt { get; init; } = () => [];
}

/// <summary>A scene on its way. It replaces the active one at the end of a frame.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held back.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(
        Scene scene,
        Func<IEnumerable<Sprite>> art,
        Task<HashSet<Sprite>>? listing,
        ArtPreparation? preparation
    )
    {
        (Scene, Listing, Art) = (scene, listing, preparation);
        ListArt = listing is null ? art : () => listing.GetAwaiter().GetResult();
    }

    /// <summary>False holds the loaded scene back at <see cref="Ready"/> until it is set again.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>True once the scene is active, or another load has taken this one's place.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1, as the scene's art is prepared and it becomes active.</summary>
    public float Progress => IsDone ? 1 : Ready * (Art?.Progress ?? 0);

    internal Scene Scene { get; }

    /// <summary>What lists the scene's art for this load: its own list, or the one drawn as it began.</summary>
    internal Func<IEnumerable<Sprite>> ListArt { get; }

    /// <summary>The art, listed on a worker while the scene it replaces is hidden; what it lists is prepared.</summary>
    internal Task<HashSet<Sprite>>? Listing { get; }

    /// <summary>None until the scene that it replaces has let go of its textures.</summary>
    internal ArtPreparation? Art { get; set; }
    internal int Frames { get; set; }
}
