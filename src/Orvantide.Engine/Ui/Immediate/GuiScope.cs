namespace Orvantide.Engine;

/// <summary>An open group of the immediate-mode GUI; disposing closes it.</summary>
public readonly struct GuiScope : IDisposable
{
    private readonly GuiPass pass;

    internal GuiScope(GuiPass pass) => this.pass = pass;

    public void Dispose() => pass.Close();
}
