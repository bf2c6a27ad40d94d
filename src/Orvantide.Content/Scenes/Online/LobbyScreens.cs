using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The menu's online screens: the name window, the choice of a room, and the wait for its map.</summary>
public static class LobbyScreens
{
    private const int Order = 20;

    /// <summary>Adds them to the menu's scene, and the city lobby to its object. Returns the inactive room choice.</summary>
    public static SceneObject Add(Scene scene, SceneObject menu, Action backOut)
    {
        var lobby = menu.Add(
            new WorkerMenu
            {
                Skin = Skins.Standard,
                ruskyFont = Font.Heavy,
                CartoonFont = Font.Heavy,
            }
        );
        var choice = scene.Add(new SceneObject("Room choice") { Active = false }).With(new NetworkIdentity());
        var screen = choice.AddChild("Lobby").Canvas(Order);
        screen.Shade(0.45f).FadesIn();
        var panels = choice.Add(new GlobalUI());
        var rooms = choice.Add(new GetRoomList());
        panels.TablePanel = TablePanel.Build(screen, lobby, rooms, backOut);
        lobby.loadinglabel = AddLoadingScreen(screen);
        panels.RoomPanel = RoomPanel.Build(screen, rooms);
        // Last, since it shows a panel as soon as it is switched on.
        var connection = choice.With(new ShowStatus { Skin = Skins.Standard }).Add(new connexion());
        panels.LoginPanel = AddNameWindow(scene.Canvas("Login", Order), connection);
        return choice;
    }

    private static SceneObject AddLoadingScreen(Canvas screen)
    {
        var loading = screen.LoadingScreen().Named("Joining").Hidden();
        loading.Bar.Object.Add(new RoomLoadBar());
        return loading.Object;
    }

    private static SceneObject AddNameWindow(Canvas canvas, connexion connection)
    {
        var window = canvas.Window("PLAYER NAME", 540).Named("Name window");
        window.Icon(Icons.People, 96).Bobs(4);
        window.Paragraph("The other dinosaurs will see this name over your head.");
        var name = window.TextField(width: 420, maxLength: 16).Named("Player name");
        var login = window.Object.Add(new VerifLogin { textlogin = name, connNetwork = connection });
        login.valider = window.MainButton("OK", login.Login, Icons.Tick, 300);
        login.valider.Clicked += window.Close;
        login.valider.Object.Add(new KeyShortcut { Key = Key.Return });
        return window.Object.With(
            new PlayerNameWindow
            {
                PlaceHolder = name.Placeholder!,
                PlayerNameTitle = window.Heading,
                InputText = name,
            }
        );
    }
}
