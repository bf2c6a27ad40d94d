/*
 * Supplies the lobby's wording. One table holds a row per language, and each column is split into
 * its own public array, which the properties pass to `LobbyKeys.Localized`. The table must stay
 * above those arrays, since static initialisers run in textual order and they would otherwise read
 * it as null. Trouble serves the table lobby: it is empty while this screen shows, and otherwise a
 * failed connection outranks the passing error line.
 */
namespace Orvantide.Game;

public sealed partial class WorkerMenu
{
    /// <summary>
    /// Shared by the offline screen and Trouble, so both give the same message.
    /// </summary>
    private const string NotConnected = "   Not connected. Please connect to WIFI";
    private const int Russian = 1;

    // csharpier-ignore
    private static readonly (string Create, string JoinRandom, string PlayerName, string CityName, string Join)[] Labels =
    [
        ("CREATE CITY",    "JOIN RANDOM",         "PLAYER NAME",    "CITY NAME",     "JOIN"),
        ("CRIAR CIDADE",   "JUNTAR ALEATORIO",    "NOME JOGADOR",   "NOME CIDADE",   "JUNTE"),
        ("STADT SCHAFFEN", "BEITRETEN ZUFALLS",   "SPIELERNAME",    "STADTNAME",     "BEITRETEN"),
        ("TAO THANH PHO",  "THAM GIA NGAU NHIEN", "TEN NGUOI CHOI", "TEN THANH PHO", "THAM GIA"),
        ("CREAR CIUDAD",   "UNIRSE AZAR",         "NOMBRE JUGADOR", "NOMBRE CIUDAD", "UNIRSE"),
        ("CREEZ LA VILLE", "REJOINDRE HASARD",    "NOM DE JOUEUR",  "NOM VILLE",     "JOINDRE"),
        ("SEHIR OLUSTUR",  "RASTGELE KATIL",      "OYUNCU ISMI",    "SEHIR ISMI",    "KATILMAK"),
        ("CREA CITTA",     "UNIRSI CASO",         "NOME GIOCATORE", "NOME CITTA",    "ADERIRE"),
        ("BUAT KOTA",      "BERGABUNG ACAK",      "NAMA PEMAIN",    "NAMA KOTA",     "IKUT"),
    ];

    /// <summary>The create button, by language.</summary>
    public static readonly string[] polePrekladu1 = [.. Labels.Select(row => row.Create)];

    /// <summary>The join-random button, by language.</summary>
    public static readonly string[] polePrekladu3 = [.. Labels.Select(row => row.JoinRandom)];

    /// <summary>The player-name label, by language.</summary>
    public static readonly string[] polePrekladu4 = [.. Labels.Select(row => row.PlayerName)];

    /// <summary>The city-name label, by language.</summary>
    public static readonly string[] polePrekladu5 = [.. Labels.Select(row => row.CityName)];

    /// <summary>The join button, by language.</summary>
    public static readonly string[] polePrekladu6 = [.. Labels.Select(row => row.Join)];

    /// <summary>
    /// Looked up on each read, like the labels below, so nothing here needs refreshing when the
    /// language changes.
    /// </summary>
    public string CreateCityLocalized => LobbyKeys.Localized(polePrekladu1);

    public string JoinRandomLocalized => LobbyKeys.Localized(polePrekladu3);

    /// <summary>
    /// PlayerNameWindow also takes its title and placeholder from here, but reads it only once, on
    /// its first frame.
    /// </summary>
    public string PLayerNameLocalized => LobbyKeys.Localized(polePrekladu4);

    /// <summary>
    /// Needs a menuskript component to be present, and reads its cas2 anew on each pass of
    /// DrawLobby.
    /// </summary>
    public string TimeToChooseRoomLocalized => "TIME TO CHOOSE ROOM: " + Require<menuskript>().cas2;

    public string PlayersOnlineLocalized
    {
        get
        {
            // Only the words around the two counts vary, and any other stored number gets English.
            // With language 2, 12 players and 3 rooms it reads "12 los jugadores estan en linea en
            // 3 casas."
            var (middle, end) = Preferences.GetInt(LobbyKeys.Language) switch
            {
                Russian => (" пользователи находятся в оперативном режиме ", " номера."),
                2 => (" los jugadores estan en linea en ", " casas."),
                3 => (" jogadores estao online em ", " casas."),
                _ => (" users are online in ", " cities."),
            };
            return Online.PlayersOnline + middle + Online.RoomCount + end;
        }
    }

    /// <summary>What the table lobby should say has gone wrong; empty while all is well or this screen says it.</summary>
    public string Trouble =>
        show ? ""
        : connectFailed ? NotConnected
        : ErrorDialog;
}
