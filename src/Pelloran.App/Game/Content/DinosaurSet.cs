using System.Text.Json.Serialization;
using Pelloran.Shell.SceneLanguage;

namespace Pelloran.Game.Content;

public enum DINOSAUR_EAT_TYPE
{
    /// <summary>Meat.</summary>
    MEAL,
    VEGETABLE,
}

/// <summary>
/// All that the game knows of one dinosaur. What can be set comes from its record.json; the rest is
/// worked out from that and the drawings, so bones, silhouette and living figure always coincide.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class DinosaurSet
{
    /// <summary>Wherever the silhouette shows, its scale is <see cref="sclImgFinal"/> times this.</summary>
    public const float SilhouetteZoom = 1.334f;

    public int id => Art.Id;
    public required string Name { get; init; }
    public AudioClip? audioName => Spoken("name");

    /// <summary>A note for authors; the board shows the dictionary row of the same number as the id.</summary>
    public string Description { get; init; } = "";
    public AudioClip? audioDescription => Spoken("about");

    /// <summary>How many children of 20 kg weigh as much.</summary>
    public required string ScaleWeight { get; init; }
    public required DINOSAUR_EAT_TYPE EatType { get; init; }

    /// <summary>Seconds between a farm dinosaur's small actions.</summary>
    public required float Interval { get; init; }
    public required float SpeedWalking { get; init; }

    // Stamina per second, of a full 100.
    public required float StaminaWalking { get; init; }
    public required float StaminaSleep { get; init; }
    public required float StaminaIdle { get; init; }

    /// <summary>The stamina that one walk or one rest uses up.</summary>
    public required float StaminaPerSession { get; init; }

    /// <summary>The dark silhouette.</summary>
    public Sprite imgFinal => Art.Silhouette;
    public IReadOnlyList<DinosaurBone> listDinosaurBone { get; private set; } = [];

    /// <summary>A bone's scale in the outline.</summary>
    public float sclSkeletonLab => -sclSkeleton;

    /// <summary>A bone's scale on the desk.</summary>
    public required float sclBoneLab { get; init; }
    public required float sclBoneCave { get; init; }

    /// <summary>
    /// Negative: the gallery and the farm scale x by it and y by its opposite, which leaves the
    /// figure upright and facing left.
    /// </summary>
    public required float sclSkeleton { get; init; }
    public float sclImgFinal => sclSkeletonLab / SilhouetteZoom;

    public Vector3 posImgFinal => posSkeleton;

    /// <summary>Where the living dinosaur's feet are in the lab.</summary>
    public required Vector3 posSkeleton { get; init; }
    public Vector3 posIconMinigame { get; init; }

    /// <summary>Where each bone lies on the desk.</summary>
    public required IReadOnlyList<Vector2> posBones { get; init; }

    public AudioClip audioDown => Call("down");
    public AudioClip audioJump => Call("jump");
    public AudioClip audioTalk => Call("talk");

    public DinosaurArt Art { get; private set; } = null!;

    /// <summary>Puts its own three calls in the place of the shared ones.</summary>
    public void PutCallsInto(AudioClip?[] clips)
    {
        clips[(int)DINOSAUR_VOICE.DOWN] = audioDown;
        clips[(int)DINOSAUR_VOICE.JUMP] = audioJump;
        clips[(int)DINOSAUR_VOICE.TALK] = audioTalk;
    }

    internal static DinosaurSet Read(DinosaurArt art)
    {
        var set = ContentFiles.ReadJson<DinosaurSet>(art.Folder + "/record.json");
        set.Art = art;
        set.listDinosaurBone = [.. set.posBones.Select((_, index) => new DinosaurBone(set, index))];
        return set;
    }

    private AudioClip Call(string name) => Runtime.Current.Audio.Clip($"{Art.Folder}/{name}");

    private AudioClip? Spoken(string line) =>
        RegisterDictionary.Instance.GetClip(Runtime.Current.Audio.Clip($"voice/en/{line}-{id}"));
}
