using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>Lays a unit's ability text out on rows, each with the ability's icon, caption and name.</summary>
internal sealed class AbilityRows(Label source, AbilityRows.Line[] lines) : Component
{
    public readonly record struct Line(SceneObject Row, Image Icon, Label Caption, Label Name);

    private string? shown;

    protected override void OnAfterAnimation()
    {
        if (source.Text == shown)
            return;
        shown = source.Text;
        var abilities = UnitCaptions.ReadAbilities(shown);
        foreach (var (index, line) in lines.Index())
        {
            line.Row.Active = index < abilities.Count;
            if (index < abilities.Count)
                (line.Name.Text, line.Caption.Text, line.Icon.Picture) = abilities[index];
        }
    }
}
