/*
 * Writes newTag to the creature as the state initialises, and does not restore the old one.
 */
namespace Trelvik;

/// <summary>Gives the creature another tag.</summary>
public class ChangeTagState : SimpleState
{
    public string newTag = SceneObject.Untagged;

    public override string DefaultDisplayName() => "Change Tag";

    protected override void Init(Trelviks fsm) => fsm.thisTFM.Tag = newTag;
}
