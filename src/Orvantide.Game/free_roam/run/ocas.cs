namespace Orvantide.Game;

/// <summary>The dinosaur's tail: knocks people out and throws cars off their paths, for no score.</summary>
public sealed class ocas : Component
{
    protected override void OnContactBegan(Contact contact)
    {
        if (Object.InParents<kozaskript>() is { On: false })
            return;
        var other = contact.Object;
        if (other.Tag is RunTags.Male or RunTags.Female)
            vypniPostavu.KnockOut(other);
        else if (other.Tag == RunTags.Car)
            explozeAuta.ThrowOffPath(other, RunTags.Prop);
    }
}
