/*
 * Finds a map's translated title from its English name. The phrases are gathered into a dictionary
 * once, when the class is first used, and Place.Title asks Of for its entry at each read, so
 * nothing here follows the chosen language; the Phrase carries all nine. The link to Places is
 * only the text of the name: rename a map in one list and not the other, and its title silently
 * falls back to the untranslated name in every language.
 */
namespace Orvantide.Content.Town;

/// <summary>What each map is called in the menu languages, in the order of the stored "lang".</summary>
// csharpier-ignore
internal static class PlaceNames
{
    /// <summary>
    /// The strings are positional: English, Portuguese, German, Vietnamese, Spanish, French,
    /// Turkish, Italian, Indonesian. Swapping two still compiles but shows the wrong language. The
    /// English text is the key, compared exactly, so "Old town" would not find "Old Town". Two
    /// phrases with the same English make ToDictionary throw, and the class then fails to
    /// initialise, taking every title with it; repeats in other languages, such as "Base Lunar" in
    /// both Portuguese and Spanish, do no harm. The array's stated type is what lets the entries be
    /// written as a bare new.
    /// </summary>
    private static readonly Dictionary<string, Phrase> ByName = new Phrase[]
    {
        new(
            "Maple Suburb",
            "Subúrbio do Bordo",
            "Ahornvorstadt",
            "Ngoại ô Lá Phong",
            "Barrio de los Arces",
            "Faubourg des Érables",
            "Akçaağaç Banliyösü",
            "Sobborgo degli Aceri",
            "Pinggiran Mapel"
        ),
        new(
            "Downtown",
            "Centro",
            "Innenstadt",
            "Trung tâm Thành phố",
            "Centro",
            "Centre-ville",
            "Şehir Merkezi",
            "Centro Città",
            "Pusat Kota"
        ),
        new(
            "Gull Harbour",
            "Porto das Gaivotas",
            "Möwenhafen",
            "Cảng Hải Âu",
            "Puerto Gaviota",
            "Port-aux-Mouettes",
            "Martı Limanı",
            "Porto dei Gabbiani",
            "Pelabuhan Camar"
        ),
        new(
            "Sunny Farm",
            "Fazenda Ensolarada",
            "Sonnenhof",
            "Nông trại Nắng",
            "Granja Soleada",
            "Ferme du Soleil",
            "Güneşli Çiftlik",
            "Fattoria del Sole",
            "Ladang Cerah"
        ),
        new(
            "Dune Town",
            "Cidade das Dunas",
            "Dünenstadt",
            "Thị trấn Đồi Cát",
            "Pueblo de las Dunas",
            "Ville des Dunes",
            "Kumul Kasabası",
            "Città delle Dune",
            "Kota Bukit Pasir"
        ),
        new(
            "Snow Village",
            "Vila da Neve",
            "Schneedorf",
            "Làng Tuyết",
            "Aldea Nevada",
            "Village des Neiges",
            "Kar Köyü",
            "Villaggio della Neve",
            "Desa Salju"
        ),
        new(
            "Coral Beach",
            "Praia dos Corais",
            "Korallenstrand",
            "Bãi biển San Hô",
            "Playa Coral",
            "Plage de Corail",
            "Mercan Plajı",
            "Spiaggia dei Coralli",
            "Pantai Karang"
        ),
        new(
            "Cog Works",
            "Fábrica de Engrenagens",
            "Zahnradwerk",
            "Xưởng Bánh Răng",
            "Fábrica de Engranajes",
            "Usine des Rouages",
            "Dişli Fabrikası",
            "Fabbrica di Ingranaggi",
            "Pabrik Roda Gigi"
        ),
        new(
            "Airfield",
            "Aeródromo",
            "Flugplatz",
            "Sân bay",
            "Aeródromo",
            "Aérodrome",
            "Havaalanı",
            "Aeroporto",
            "Lapangan Terbang"
        ),
        new(
            "Funfair",
            "Parque de Diversões",
            "Rummelplatz",
            "Hội chợ Vui chơi",
            "Feria",
            "Fête foraine",
            "Lunapark",
            "Luna Park",
            "Pasar Malam"
        ),
        new(
            "Old Town",
            "Cidade Velha",
            "Altstadt",
            "Phố Cổ",
            "Casco Antiguo",
            "Vieille Ville",
            "Eski Şehir",
            "Città Vecchia",
            "Kota Tua"
        ),
        new(
            "Neon City",
            "Cidade Neon",
            "Neonstadt",
            "Thành phố Neon",
            "Ciudad Neón",
            "Ville Néon",
            "Neon Şehir",
            "Città al Neon",
            "Kota Neon"
        ),
        new(
            "Volcano Camp",
            "Acampamento do Vulcão",
            "Vulkanlager",
            "Trại Núi Lửa",
            "Campamento del Volcán",
            "Camp du Volcan",
            "Yanardağ Kampı",
            "Campo del Vulcano",
            "Kemah Gunung Api"
        ),
        new(
            "Blossom Valley",
            "Vale das Flores",
            "Blütental",
            "Thung lũng Hoa",
            "Valle Florido",
            "Vallée en Fleurs",
            "Çiçek Vadisi",
            "Valle dei Fiori",
            "Lembah Bunga"
        ),
        new(
            "Dusty Gulch",
            "Desfiladeiro Poeirento",
            "Staubschlucht",
            "Hẻm Núi Bụi",
            "Barranco Polvoriento",
            "Ravin Poussiéreux",
            "Tozlu Vadi",
            "Gola Polverosa",
            "Ngarai Berdebu"
        ),
        new(
            "Jungle Ruins",
            "Ruínas da Selva",
            "Dschungelruinen",
            "Tàn tích Rừng rậm",
            "Ruinas de la Selva",
            "Ruines de la Jungle",
            "Orman Harabeleri",
            "Rovine della Giungla",
            "Reruntuhan Rimba"
        ),
        new(
            "White Island",
            "Ilha Branca",
            "Weiße Insel",
            "Đảo Trắng",
            "Isla Blanca",
            "Île Blanche",
            "Beyaz Ada",
            "Isola Bianca",
            "Pulau Putih"
        ),
        new(
            "Sugar Hills",
            "Colinas de Açúcar",
            "Zuckerhügel",
            "Đồi Đường",
            "Colinas de Azúcar",
            "Collines Sucrées",
            "Şeker Tepeleri",
            "Colline di Zucchero",
            "Bukit Gula"
        ),
        new(
            "Moon Base",
            "Base Lunar",
            "Mondbasis",
            "Căn cứ Mặt Trăng",
            "Base Lunar",
            "Base Lunaire",
            "Ay Üssü",
            "Base Lunare",
            "Pangkalan Bulan"
        ),
    }.ToDictionary(phrase => phrase.English);

    /// <summary>Its own name everywhere for a place that has no translations.</summary>
    public static Phrase Of(string name) => ByName.GetValueOrDefault(name) ?? Phrase.Everywhere(name);
}
