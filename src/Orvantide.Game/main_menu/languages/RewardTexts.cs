/*
 * Supplies the reward windows' wording in two ways. Labels holds fixed texts that
 * menuskript.nastavit pairs by position with labely2, so their order must match the labels set
 * there; Zip stops at the shorter list. The other phrases are written one at a time, those with
 * numbered places through Phrase.Fill, as ShowMessage does. Reward, Close and Claim stand above
 * Labels because static fields initialise in the order they are written.
 */
namespace Orvantide.Game;

/// <summary>The texts of the daily and the timed reward window.</summary>
// csharpier-ignore
public static class RewardTexts
{
    /// <summary>
    /// A plain string and not a Phrase, so the stored language has no say in it; {0} takes one
    /// value through string.Format.
    /// </summary>
    public const string Countdown = "还有{0}获取下一个奖励";

    /// <summary>
    /// ShowMessage fills {0} with the amount and {1} with the unit: 5 and "coins" with "lang" at 2
    /// give "Du hast 5 coins!".
    /// </summary>
    public static readonly Phrase GotAmount = new(
        "",
        "Voce tem {0} {1}!",
        "Du hast {0} {1}!",
        "Ban co {0} {1}!",
        "Tu tienes {0} {1}!",
        "Vous avez {0} {1}!",
        "Sende var {0} {1}!",
        "Tu hai {0} {1}!",
        "Kamu punya {0} {1}!"
    );
    /// <summary>
    /// Takes the unit alone. A {1} in any of these texts would make string.Format throw, because
    /// ShowMessage passes one value here.
    /// </summary>
    public static readonly Phrase GotThing = new(
        "You got {0}!",
        "Voce tem {0}!",
        "Du hast {0}!",
        "Ban co {0}!",
        "Tu tienes {0}!",
        "Vous avez {0}!",
        "Sende var {0}!",
        "Tu hai {0}!",
        "Kamu punya {0}!"
    );
    public static readonly Phrase Invitation = new(
        "",
        "Voce pode reivindicar sua recompensa!",
        "Sie konnen Ihre Belohnung beanspruchen!",
        "Ban co the yeu cau phan thuong caa minh!",
        "¡Puedes reclamar tu recompensa!",
        "Vous pouvez reclamer votre recompense!",
        "Odulunuzu talep edebilirsiniz!",
        "Puoi richiedere il tuo premio!",
        "Anda dapat mengklaim hadiah Anda!"
    );
    /// <summary>
    /// Labels opens with a phrase of its own for this message, spelled differently in French and
    /// Turkish, so a change here doesn't reach that label.
    /// </summary>
    public static readonly Phrase Ready = new(
        "Reward Ready!",
        "Recompensa Pronta!",
        "Belohnung bereit!",
        "Thuong Ready!",
        "¡Recompensa lista!",
        "Récompense prête!",
        "Ödül Hazır!",
        "Ricompensa pronta!",
        "Hadiah Siap!"
    );
    /// <summary>
    /// {0} takes the number of the day: 3 with "lang" at 5 gives "Journee 3".
    /// </summary>
    public static readonly Phrase Day = new(
        "天 {0}",
        "Dia {0}",
        "Tag {0}",
        "Ngay {0}",
        "Dia {0}",
        "Journee {0}",
        "Gun {0}",
        "Giorno {0}",
        "Hari {0}"
    );

    /// <summary>
    /// Fills slots 2 and 10 of Labels. In ShowMessage's parameter list the same word means the
    /// type, since C# passes over fields where a type is expected.
    /// </summary>
    private static readonly Phrase Reward = new(
        "Reward",
        "Recompensa",
        "Belohnung",
        "Phan thuong",
        "Recompensa",
        "Recompense",
        "Odul",
        "Ricompensa",
        "Hadiah"
    );
    /// <summary>
    /// Fills slots 4, 7 and 12 of Labels, so one edit changes three labels.
    /// </summary>
    private static readonly Phrase Close = new(
        "Close",
        "Fechar",
        "Schlieben",
        "Gan",
        "Cerca",
        "Fermer",
        "Kapat",
        "Vicino",
        "Dekat"
    );
    /// <summary>
    /// Fills slots 6 and 8 of Labels.
    /// </summary>
    private static readonly Phrase Claim = new(
        "Claim",
        "Resgatar",
        "Abholen",
        "Nhan",
        "Reclamar",
        "Reclamer",
        "Al",
        "Riscuoti",
        "Klaim"
    );

    /// <summary>The fixed labels, slot by slot.</summary>
    public static readonly Phrase[] Labels =
    [
        new(
            "Reward Ready!",
            "Recompensa Pronta!",
            "Belohnung bereit!",
            "Thuong Ready!",
            "¡Recompensa lista!",
            "Recompense prete!",
            "Odul Hazır!",
            "Ricompensa pronta!",
            "Hadiah Siap!"
        ),
        new(
            "Daily Rewards",
            "Recompensas diarias",
            "Tagesbelohnungen",
            "Thuong hang ngay",
            "Recompensas diarias",
            "Cadeaux du jour",
            "Gunluk Oduller",
            "Premi giornalieri",
            "Hadiah Harian"
        ),
        Reward,
        new(
            "You Got your Reward!",
            "Você obteve sua recompensa!",
            "Du hast deine Belohnung!",
            "Ban co phan thuong cua ban!",
            "¡Tienes tu recompensa!",
            "Vous avez votre recompense!",
            "Odulunuzu aldınız!",
            "Hai ottenuto il tuo premio!",
            "Anda Punya Reward Anda!"
        ),
        Close,
        new("Pick", "Escolha", "Such dir eins aus", "Chon", "Elige", "Choisissez", "Sec", "Scegli", "Pilih"),
        Claim,
        Close,
        Claim,
        new(
            "Daily Reward",
            "Recompensa diaria",
            "Tagesbelohnung",
            "Thuong hang ngay",
            "Recompensa diaria",
            "Cadeau du jour",
            "Gunluk Odul",
            "Premio giornaliero",
            "Hadiah Harian"
        ),
        Reward,
        new(
            "Got 100 Coins!",
            "Tem 100 moedas!",
            "Hab 100 Munzen bekommen!",
            "Co 100 xu!",
            "¡Conseguiste 100 monedas!",
            "Vous avez 100 pieces!",
            "100 Paranız var!",
            "Hai 100 monete!",
            "Dapatkan 100 Koin!"
        ),
        Close,
    ];

    public static void ShowMessage(Label label, Reward paid)
    {
        // An amount below 1 is left out of the message: 0 leads to GotThing, which names the unit
        // only.
        if (paid.reward >= 1)
            GotAmount.Fill(label, paid.reward, paid.unit);
        else
            GotThing.Fill(label, paid.unit);
    }

    /// <summary>
    /// Whole days are counted into the hours, which TimeSpan.Hours would drop: 1 day, 2 hours, 3
    /// minutes and 4 seconds give "26:03:04". D2 is a minimum width, so 100 hours show three
    /// digits.
    /// </summary>
    public static string Clock(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}
