/*
 * Holds the menu's wording as Phrase values, each listing nine texts in the order of
 * MenuLanguage.All, so the stored "lang" picks one by index and a left-out entry would shift those
 * after it. When the language is set, nastavit pairs Labels with menuskript.labely by position and
 * writes each text into its label. An entry added to or dropped from Labels therefore has to be
 * matched in MenuSlot, whose explicit values 24 and 38 allow for the 13 and 6 map entries. Static
 * fields initialise from top to bottom, so the phrases Labels reuses must stay above it.
 */
namespace Orvantide.Game;

/// <summary>The texts of the main menu.</summary>
// csharpier-ignore
public static class MenuTexts
{
    /// <summary>
    /// Each text ends in a colon and a space because ShowExperience passes the player's level as
    /// the ending that Phrase.Show adds. With "lang" at 2 and level 7, the label reads "NIVEAU: 7".
    /// It is not in Labels, since its number changes while the language stays the same.
    /// </summary>
    public static readonly Phrase Level = new(
        "LEVEL: ",
        "NIVEL: ",
        "NIVEAU: ",
        "CAP DO: ",
        "NIVEL: ",
        "NIVEAU: ",
        "SEVIYE: ",
        "LIVELLO: ",
        "TINGKAT: "
    );
    /// <summary>
    /// Also made for a number as the ending of Phrase.Show, hence the colon and space that close
    /// each text. An ending of 8 with "lang" at 6 gives "SEVIYE GEREKLI: 8". A text with a {0}
    /// would need Phrase.Fill instead, as Show doesn't format.
    /// </summary>
    public static readonly Phrase RequiredLevel = new(
        "LEVEL REQ: ",
        "NIVEL NECESSARIO: ",
        "NIVEAU ERFORDERLICH: ",
        "LEVEL YEU CAU: ",
        "NIVEL REQUERIDO: ",
        "NIVEAU REQUIS: ",
        "SEVIYE GEREKLI: ",
        "LIVELLO RICHIESTO: ",
        "TINGKAT DIPERLUKAN: "
    );
    /// <summary>
    /// Written by nastavit into the first label under bestskore, inactive ones included, with the
    /// score as the ending. The score is formatted as N0, so it has no decimals and its digits are
    /// grouped as the current culture does it: 12345 in an English culture gives "BEST SCORE:
    /// 12,345".
    /// </summary>
    public static readonly Phrase BestScore = new(
        "BEST SCORE: ",
        "MELHOR PONTUACAO: ",
        "BESTES ERGEBNIS: ",
        "DIEM CAO NHAT: ",
        "MEJOR PUNTUACION:",
        "MEILLEUR SCORE: ",
        "EN IYI PUAN: ",
        "MIGLIOR PUNTEGGIO: ",
        "SKOR TERBAIK: "
    );

    /// <summary>
    /// Shared by two entries of Labels, slot 9 (MenuSlot.Back) and slot 24 (MenuSlot.LobbyBack), so
    /// a changed text shows on both. It must be declared before Labels, which would otherwise take
    /// in null for both slots.
    /// </summary>
    private static readonly Phrase Back = new(
        "BACK",
        "COSTAS",
        "ZURUCK",
        "TRO LAI",
        "ESPALDA",
        "ARRIERE",
        "GERI",
        "INDIETRO",
        "KEMBALI"
    );
    /// <summary>
    /// The stem of the map buttons' labels; the closing space parts it from the number that
    /// FollowedBy appends in each language. Labels draws on it twice: Range(1, 13) makes maps 1 to
    /// 13 in slots 11 to 23, and Range(14, 6), whose second argument is a count, makes maps 14 to
    /// 19 in slots 32 to 37. Map 14 in Italian becomes "GIOCA MAPPA 14".
    /// </summary>
    private static readonly Phrase PlayMap = new(
        "PLAY MAP ",
        "JOGAR MAPA ",
        "SPIELKARTE ",
        "BAN DO CHOI ",
        "MAPA DE JUEGO ",
        "PLAN DE JEU ",
        "HARITA OYNA ",
        "GIOCA MAPPA ",
        "MAINKAN PETA "
    );

    /// <summary>The fixed labels, in the order of <see cref="MenuSlot"/>.</summary>
    public static readonly Phrase[] Labels =
    [
        Phrase.Everywhere("SINGLEPLAYER"),
        new("LANGUAGE", "LINGUA", "SPRACHE", "NGON NGU", "IDIOMA", "LA LANGUE", "DIL", "LINGUAGGIO", "BAHASA"),
        new(
            "MORE GAMES",
            "MAIS JOGOS",
            "MEHR SPIELE",
            "THEM TRO CHOI",
            "MAS JUEGOS",
            "PLUS DE JEUX",
            "DIGER OYUNLAR",
            "ALTRI GIOCHI",
            "GAME LAINNYA"
        ),
        new(
            "SETQUALITYLEVEL",
            "AJUSTE NIVEL DE QUALIDADE",
            "SET QUALITAT",
            "PHAM CHAT",
            "CALIDAD",
            "QUALITE",
            "KALITE",
            "QUALITA",
            "KUALITAS"
        ),
        Phrase.Everywhere("MULTIPLAYER"),
        new(
            "WATCH \n REWARDED AD",
            "Anuncios \n premiados",
            "Belohnte \n Anzeigen",
            "Quang cao co \n tang thuong",
            "Anuncios \n premiados",
            "Annonces \n recompensees",
            "Ödüllü \n reklamlar",
            "Segui il \n tuo annuncio",
            "Lacak \n iklan"
        ),
        new("NEXT", "PROXIMO", "WEITER", "TIEP", "SIGUIENTE", "SUIVANT", "SONRAKI", "AVANTI", "BERIKUTNYA"),
        new("PREV", "ANTERIOR", "VORHER", "TRUOC", "ANTERIOR", "PRECEDENT", "ONCEKI", "PRECEDENTE", "SEBELUMNYA"),
        new(
            "LOADING",
            "CARREGANDO",
            "WIRD GELADEN",
            "DANG TAI",
            "CARGANDO",
            "CHARGEMENT",
            "YUKLENIYOR",
            "CARICAMENTO",
            "MEMUAT"
        ),
        Back,
        new(
            "NEXT MAPS",
            "PROXIMOS MAPAS",
            "NACHSTE KARTEN",
            "MAPS TIEP THEO",
            "SIGUIENTES MAPAS",
            "CARTES SUIVANTES",
            "SONRAKI HARITALAR",
            "MAPPE SUCCESSIVE",
            "MAPS BERIKUTNYA"
        ),
        .. Enumerable.Range(1, 13).Select(PlayMap.FollowedBy),
        Back,
        new(
            "RATE GAME",
            "AVALIE O JOGO",
            "SPIEL BEWERTEN",
            "DANH GIA TRO CHOI",
            "VALORA EL JUEGO",
            "NOTER LE JEU",
            "OYUNU PUANLA",
            "VALUTA IL GIOCO",
            "NILAI GAME"
        ),
        new(
            "DO YOU LIKE THIS GAME?",
            "VOCE GOSTA DESTE JOGO?",
            "MAGST DU DIESES SPIEL?",
            "BAN CO THICH TRO CHOI NAY KHONG?",
            "TE GUSTA ESTE JUEGO?",
            "AIMEZ-VOUS CE JEU?",
            "BU OYUNU BEGENDIN MI?",
            "TI PIACE QUESTO GIOCO?",
            "APAKAH KAMU MENYUKAI PERMAINAN INI?"
        ),
        new(
            "PLEASE RATE GAME AND",
            "AVALIE O JOGO E",
            "BITTE BEWERTE ES, UND",
            "HAY DANH GIA TRO CHOI VA",
            "VALORA EL JUEGO Y",
            "NOTEZ LE JEU ET",
            "LUTFEN OYUNU PUANLA,",
            "VALUTA IL GIOCO E",
            "BERI NILAI GAME INI DAN"
        ),
        new(
            "WE WILL ADD",
            "VAMOS ADICIONAR",
            "WIR BRINGEN DIR",
            "CHUNG TOI SE THEM",
            "AGREGAREMOS",
            "NOUS AJOUTERONS",
            "BIZ DE EKLEYELIM:",
            "AGGIUNGEREMO",
            "KAMI AKAN MENAMBAH"
        ),
        new(
            "MORE DINOSAURS",
            "MAIS DINOSSAUROS",
            "MEHR DINOSAURIER",
            "NHIEU KHUNG LONG HON",
            "MAS DINOSAURIOS",
            "PLUS DE DINOSAURES",
            "DAHA FAZLA DINOZOR",
            "ALTRI DINOSAURI",
            "LEBIH BANYAK DINOSAURUS"
        ),
        new(
            "REMIND",
            "MAIS TARDE",
            "ERINNERN",
            "NHAC SAU",
            "MAS TARDE",
            "PLUS TARD",
            "HATIRLAT",
            "PIU TARDI",
            "INGATKAN"
        ),
        new("RATE", "AVALIAR", "BEWERTEN", "DANH GIA", "VALORAR", "NOTER", "PUANLA", "VALUTA", "NILAI"),
        .. Enumerable.Range(14, 6).Select(PlayMap.FollowedBy),
        new(
            "DO YOU WANT TO EXIT THE GAME?",
            "VOCE QUER SAIR DO JOGO?",
            "WOLLEN SIE DAS SPIEL VERLASSEN?",
            "BAN CO MUON THAM GIA TRO CHOI KHONG?",
            "QUIERES SALIR DEL JUEGO?",
            "VOULEZ-VOUS QUITTER LE JEU?",
            "OYUNU CIKARMAK ISTİYOR MUSUNUZ?",
            "VUOI USCIRE DAL GIOCO?",
            "APAKAH ANDA INGIN KELUAR GAME?"
        ),
        new("EXIT", "SAIR", "BEENDEN", "THOAT", "SALIR", "QUITTER", "CIKIS", "ESCI", "KELUAR"),
        new("CANCEL", "CANCELAR", "ABBRECHEN", "HUY", "CANCELAR", "ANNULER", "IPTAL", "ANNULLA", "BATAL"),
    ];

    /// <summary>The slot of a map's button, for maps from 1.</summary>
    public static MenuSlot MapSlot(int map) => map < 14 ? MenuSlot.Map1 + (map - 1) : MenuSlot.Map14 + (map - 14);
}
