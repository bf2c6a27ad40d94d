/*
 * Holds fixed phrases, each with nine translations that are told apart by position alone. The
 * order is English, Portuguese, German, Vietnamese, Spanish, French, Turkish, Italian, Indonesian,
 * and it has to be the same in each phrase, or a player would see another language's text.
 */
namespace Orvantide.Content.Scenes;

/// <summary>The texts of a map's own screens, in the menu languages in the order of the stored "lang".</summary>
// csharpier-ignore
internal static class RunTexts
{
    /// <summary>
    /// RunPanels builds its window with the English text and then gives the heading the whole
    /// phrase.
    /// </summary>
    public static readonly Phrase TimesUp = new(
        "TIME'S UP!",
        "TEMPO ESGOTADO!",
        "ZEIT UM!",
        "HẾT GIỜ!",
        "¡TIEMPO AGOTADO!",
        "TEMPS ÉCOULÉ !",
        "SÜRE DOLDU!",
        "TEMPO SCADUTO!",
        "WAKTU HABIS!"
    );
    public static readonly Phrase YourBest = new(
        "YOUR BEST",
        "SEU RECORDE",
        "DEIN BESTWERT",
        "KỶ LỤC CỦA BẠN",
        "TU MEJOR MARCA",
        "TON MEILLEUR SCORE",
        "EN İYİ SKORUN",
        "IL TUO RECORD",
        "SKOR TERBAIKMU"
    );
    /// <summary>
    /// Portuguese and Spanish share a word here. Both entries must stay, because dropping one would
    /// shift the languages after it.
    /// </summary>
    public static readonly Phrase Move = new(
        "MOVE",
        "MOVER",
        "LAUFEN",
        "DI CHUYỂN",
        "MOVER",
        "BOUGER",
        "HAREKET",
        "MUOVI",
        "GERAK"
    );
    public static readonly Phrase Attack = new(
        "ATTACK",
        "ATACAR",
        "ANGRIFF",
        "TẤN CÔNG",
        "ATACAR",
        "ATTAQUER",
        "SALDIRI",
        "ATTACCA",
        "SERANG"
    );
    public static readonly Phrase Pause = new(
        "PAUSE",
        "PAUSAR",
        "PAUSE",
        "TẠM DỪNG",
        "PAUSA",
        "PAUSE",
        "DURAKLAT",
        "PAUSA",
        "JEDA"
    );

    /// <summary>The name on the space bar.</summary>
    public static readonly Phrase Space = new(
        "SPACE",
        "ESPAÇO",
        "LEERTASTE",
        "PHÍM CÁCH",
        "ESPACIO",
        "ESPACE",
        "BOŞLUK",
        "SPAZIO",
        "SPASI"
    );
}
