using Trelvik;

namespace Orvantide.Game;

/// <summary>Takes a person out of the game for ten seconds after a hit.</summary>
public sealed class vypniPostavu : Component
{
    private const float OutSeconds = 10;
    private const float RagdollSeconds = 4;
    private const float RevivedHealth = 2;

    /// <summary>Whether the model is the first child of <see cref="child"/> instead of that object itself.</summary>
    public bool InstantiatedCharacter;

    /// <summary>The holder of the model.</summary>
    public SceneObject child = null!;

    private Trelviks? fsm;

    /// <summary>Puts a ragdoll in a person's place and knocks the person out.</summary>
    public static void KnockOut(SceneObject person)
    {
        var ragdoll =
            person.Tag == RunTags.Male
                ? InstantiateFromResources.InstantiateMaleRagdoll(person.Position, Quaternion.Identity)
                : InstantiateFromResources.InstantiateFemaleRagdoll(person.Position, Quaternion.Identity);
        person.Get<SoundSource>()?.Play();
        ragdoll?.Destroy(RagdollSeconds);
        person.Get<vypniPostavu>()?.vypni();
    }

    /// <summary>Knocks the person out.</summary>
    public void vypni()
    {
        Get<CapsuleCollider>()?.On = false;
        Object.Position = (Object.Parent ?? Object).Position;
        Get<Body>()?.Kinematic = true;
        SetChildrenActive(false);
        fsm?.health = 0;
        CallLater(nameof(zapni), OutSeconds);
    }

    /// <summary>Revives the person.</summary>
    public void zapni()
    {
        Get<Body>()?.Kinematic = false;
        Get<CapsuleCollider>()?.On = true;
        Health();
        SetChildrenActive(true);
    }

    public void SetChildrenActive(bool active)
    {
        var model = InstantiatedCharacter ? child.Children.FirstOrDefault() : child;
        foreach (var part in model?.Children ?? [])
            part.Active = active;
    }

    public void Health() => fsm?.health = RevivedHealth;

    protected override void OnFirstFrame() => fsm = Get<Trelviks>();
}
