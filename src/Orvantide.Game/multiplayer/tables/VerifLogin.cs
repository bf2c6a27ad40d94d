namespace Orvantide.Game;

/// <summary>The login check: lets a name be confirmed once it is long enough.</summary>
public sealed class VerifLogin : Component
{
    private const int ShortestName = 4;

    public InputField textlogin = null!;

    /// <summary>The confirm button.</summary>
    public Button valider = null!;
    public connexion connNetwork = null!;

    public void Login() => connNetwork.ConnexionLogin(textlogin.Text);

    protected override void OnFrame()
    {
        if (textlogin.Text.Length is 0 or >= ShortestName)
            valider.Interactable = textlogin.Text.Length > 0;
    }
}
