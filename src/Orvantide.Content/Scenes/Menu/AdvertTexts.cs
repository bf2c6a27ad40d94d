/*
 * Holds the advert's wording, with nine translations for each phrase in the same order as
 * RunTexts. AdvertPieces attaches the phrases to its labels through Speaks, and it finds a game's
 * slogan through SloganOf. A translation is known only by its position, so a new language needs an
 * entry at the same place in each phrase, the slogans included.
 */
namespace Orvantide.Content.Scenes;

/// <summary>The texts of the built-in advert, in the menu languages in the order of the stored "lang".</summary>
// csharpier-ignore
internal static class AdvertTexts
{
    /// <summary>
    /// The badge is created with an empty text, because Speaks writes the English one at once and
    /// the phrase is then the only place to edit.
    /// </summary>
    public static readonly Phrase Advert = new(
        "ADVERT",
        "ANÚNCIO",
        "WERBUNG",
        "QUẢNG CÁO",
        "ANUNCIO",
        "PUBLICITÉ",
        "REKLAM",
        "PUBBLICITÀ",
        "IKLAN"
    );
    /// <summary>
    /// Also supplies the English caption that the close button is built with, before Speaks takes
    /// over.
    /// </summary>
    public static readonly Phrase Close = new(
        "CLOSE",
        "FECHAR",
        "SCHLIESSEN",
        "ĐÓNG",
        "CERRAR",
        "FERMER",
        "KAPAT",
        "CHIUDI",
        "TUTUP"
    );
    public static readonly Phrase RewardEarned = new(
        "REWARD EARNED!",
        "RECOMPENSA GANHA!",
        "BELOHNUNG ERHALTEN!",
        "ĐÃ NHẬN THƯỞNG!",
        "¡RECOMPENSA OBTENIDA!",
        "RÉCOMPENSE GAGNÉE !",
        "ÖDÜL KAZANILDI!",
        "PREMIO OTTENUTO!",
        "HADIAH DIDAPAT!"
    );
    public static readonly Phrase GetTheGame = new(
        "GET THE GAME",
        "BAIXAR O JOGO",
        "SPIEL HOLEN",
        "TẢI TRÒ CHƠI",
        "CONSEGUIR EL JUEGO",
        "OBTENIR LE JEU",
        "OYUNU İNDİR",
        "SCARICA IL GIOCO",
        "DAPATKAN GAMENYA"
    );

    /// <summary>The promoted games' lines, by their English text.</summary>
    public static readonly Phrase[] Slogans =
    [
        new(
            "Deliver the mail, whatever the weather!",
            "Entregue as cartas, faça chuva ou faça sol!",
            "Die Post muss durch, bei jedem Wetter!",
            "Giao thư, mặc cho mưa gió!",
            "¡Reparte el correo, haga el tiempo que haga!",
            "Livrez le courrier, qu'il pleuve ou qu'il vente !",
            "Hava nasıl olursa olsun, postayı ulaştır!",
            "Consegna la posta, con qualsiasi tempo!",
            "Antar surat, apa pun cuacanya!"
        ),
        // Cats have seven lives in some of these languages.
        new(
            "Nine lives. One galaxy.",
            "Sete vidas. Uma galáxia.",
            "Sieben Leben. Eine Galaxie.",
            "Chín mạng. Một thiên hà.",
            "Siete vidas. Una galaxia.",
            "Neuf vies. Une galaxie.",
            "Dokuz can. Tek galaksi.",
            "Sette vite. Una galassia.",
            "Sembilan nyawa. Satu galaksi."
        ),
        new(
            "How low can you glow?",
            "Até que fundo você brilha?",
            "Wie tief kannst du leuchten?",
            "Bạn phát sáng sâu đến đâu?",
            "¿Hasta qué hondura brillas?",
            "Jusqu'où brilleras-tu ?",
            "Ne kadar derinde parlayabilirsin?",
            "Quanto in fondo sai brillare?",
            "Seberapa dalam kamu bisa bersinar?"
        ),
    ];

    /// <summary>
    /// Looks the game's own slogan up among the English texts, and the match must be exact, down to
    /// case and punctuation. "Nine lives. One galaxy." finds the second phrase, while "Nine lives,
    /// one galaxy." finds none. Find then gives null and the game's text is wrapped by
    /// Phrase.Everywhere, so a slogan without translations still shows. Reword a slogan in both
    /// places, or its translations drop out without an error.
    /// </summary>
    public static Phrase SloganOf(PromotedGame game) =>
        Array.Find(Slogans, slogan => slogan.English == game.Slogan) ?? Phrase.Everywhere(game.Slogan);
}
