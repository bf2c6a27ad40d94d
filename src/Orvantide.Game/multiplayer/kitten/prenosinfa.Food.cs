/*
 * Runs the kitten's hunger and its rewards. On the owner's copy each frame tries the food clock;
 * when the food runs out, konec is set, which stops the clock and the skateboard and turns points
 * into losses. After a short delay zrani stages the meal, and the Feeding routine counts it down,
 * refills the food and clears konec last. Touches come in separately through Touched, which feeds
 * the kitten, moves it or pays a reward, with most rewards held back by a cooldown slot.
 */
namespace Orvantide.Game;

public sealed partial class prenosinfa
{
    public const float MostFood = 300;
    private const float StartingFood = 120;
    private const int FeedingCost = 400;
    private const float FeedingDelay = 0.3f;
    private const float CoolingSeconds = 10;
    private const float FedSpeed = 1.3f;
    private const float FedTurnSpeed = 90;

    /// <summary>The food level; at 0 the kitten is hungry.</summary>
    public float jidlo;

    /// <summary>Hungry, from the moment the food runs out to the end of the feeding.</summary>
    public bool konec;

    /// <summary>When the food last fell.</summary>
    public double cas;
    /// <summary>
    /// The countdown's prefix, which SetTexts replaces. In expressions the plain name means this
    /// string, so the routine spells out Engine.Wait.
    /// </summary>
    public string Wait = "Wait";

    private SceneObject? feedingPlace;
    private SoundSource? audio;

    /// <summary>Pays a reward's points.</summary>
    public void odmena() => prenos(Chance.Range(25, 75));

    /// <summary>One step of the food clock.</summary>
    public void Food()
    {
        // Strictly more than a second must pass between falls, and none happen during hunger, so
        // zrani cannot be scheduled twice for one meal.
        if (Clock.Time - cas <= 1 || konec)
            return;
        jidlo -= 1;
        ShowFood();
        if (jidlo <= 0)
        {
            jidlo = 0;
            konec = true;
            // Gets off before the meal, because ToggleSkate refuses to do anything while konec is
            // set.
            if (naSkatu)
                SkateZesednout();
            CallLater(nameof(zrani), FeedingDelay);
        }
        // Counts from now, not from when the fall was due, so a three-second stall costs one food
        // and not three.
        cas = Clock.Time;
    }

    /// <summary>Takes the hungry kitten to its bowl for ten seconds.</summary>
    public void zrani()
    {
        zere = true;
        // konec is already set, so doSkore subtracts this and stops at zero: 1000 points become
        // 600, and 250 become 0.
        prenos(FeedingCost);
        ToFeedingPlace();
        player.LocalAngles = new(0, 180, 0);
        player.Get<Animator>()?.Play(KittenTags.Eating);
        SetStick(0, 0, on: false);
        skateIcon?.Active = false;
        GUIzrani?.Active = true;
        miska?.Active = true;
        StartRoutine(Feeding());
    }

    /// <summary>
    /// Reward calls these eight methods by a name built from the slot number, so renaming one, or
    /// adding a slot without its method, breaks that slot's cooldown.
    /// </summary>
    public void odmenaZapnuta1() => odmenaVypnuta[1] = false;

    public void odmenaZapnuta2() => odmenaVypnuta[2] = false;

    public void odmenaZapnuta3() => odmenaVypnuta[3] = false;

    public void odmenaZapnuta4() => odmenaVypnuta[4] = false;

    public void odmenaZapnuta5() => odmenaVypnuta[5] = false;

    public void odmenaZapnuta6() => odmenaVypnuta[6] = false;

    public void odmenaZapnuta7() => odmenaVypnuta[7] = false;

    public void odmenaZapnuta8() => odmenaVypnuta[8] = false;

    /// <summary>What the kitten's body has touched: a trigger, or else something solid.</summary>
    public void Touched(SceneObject other, bool trigger)
    {
        // Of solid things only the ball pays; tags and names below count for triggers alone.
        if (!trigger)
        {
            if (other.Tag == KittenTags.Ball)
                Reward(1);
            return;
        }
        switch (other.Tag)
        {
            case KittenTags.Food:
                audio?.PlayOnce(ChramstZvuk);
                // Capped so the bar never passes full: 280 + 60 gives 300. The bar itself catches
                // up at the next ShowFood.
                jidlo = Math.Min(jidlo + 60, MostFood);
                Online.Remove(other);
                return;
            case KittenTags.Gnome:
                odmena();
                return;
            case KittenTags.Teleport:
                ToFeedingPlace();
                return;
        }
        // Reached only when no tag matched. Names sharing a slot share its cooldown, so kolotoc
        // also silences trampolina.
        if (KittenTexts.SlotByName.TryGetValue(other.Name, out var slot))
            Reward(slot);
    }

    protected override void OnCreate()
    {
        jidlo = StartingFood;
        skinn = Preferences.GetInt(KittenTags.Skin);
        hat = Preferences.GetInt(KittenTags.Hat);
        // Another player's kitten is only eased towards its streamed place; its food is not
        // counted here.
        if (!IsMine)
            StartRoutine(Follow());
    }

    protected override void OnFirstFrame()
    {
        audio = Get<SoundSource>();
        Array.Clear(odmenaVypnuta);
        jazyk = Preferences.GetInt(LobbyKeys.Language);
        // A stored language outside the table leaves the template's own texts in place.
        if (jazyk >= 0 && jazyk < KittenTexts.ByLanguage.Length)
            SetTexts(KittenTexts.ByLanguage[jazyk]);
        feedingPlace = World.Tagged(KittenTags.FeedingPlace);
    }

    protected override void OnFrame()
    {
        if (IsMine)
            Food();
    }

    private void SetTexts((string Hungry, string Wait, string? Food) texts)
    {
        casLabel[1]?.Text = texts.Hungry;
        Wait = texts.Wait;
        if (texts.Food is { } food)
            casLabel[2]?.Text = food;
        if (jazyk != KittenTexts.Russian || ruskyFont is null)
            return;
        // Sizes pair with labels by position, so casLabel must not hold more entries than
        // RussianSizes.
        foreach (var (index, label) in casLabel.Index())
            label?.Style = label.Style with { Font = ruskyFont, Size = KittenTexts.RussianSizes[index] };
    }

    private void Reward(int slot)
    {
        if (odmenaVypnuta[slot])
            return;
        // Closed before paying, so touching again within ten seconds earns nothing; the delayed
        // call opens the slot again.
        odmenaVypnuta[slot] = true;
        odmena();
        CallLater($"odmenaZapnuta{slot}", CoolingSeconds);
    }

    private void ToFeedingPlace()
    {
        if (feedingPlace is not null)
            player.LocalPosition = feedingPlace.LocalPosition + new Vector3(Chance.Range(-2, 3), 0, 0);
    }

    private void ShowFood() => foodSlider?.Amount = jidlo / MostFood;

    private void SetStick(float speed, float turnSpeed, bool on)
    {
        joystick2?.Speed = speed;
        joystick2?.TurnSpeed = turnSpeed;
        joystick?.Get<Canvas>()?.On = on;
    }

    private IEnumerator<Engine.Wait> Feeding()
    {
        for (var step = 0; step < KittenTexts.Countdown.Length; step++)
        {
            if (step > 0)
            {
                // Set, not added: step 1 gives 20 and step 9 gives 180, and food eaten meanwhile
                // is overwritten at the next step.
                jidlo = 20 * step;
                ShowFood();
            }
            // The prefixes of the languages end in a colon of their own, and the countdown brings another.
            casLabel[0]?.Text = Wait.TrimEnd(':') + KittenTexts.Countdown[step];
            if (step is 0 or 4)
                audio?.PlayOnce(zraniZvuk);
            yield return Engine.Wait.Seconds(1);
        }
        player.Get<Animator>()?.Play(KittenTags.Idle);
        SetStick(FedSpeed, FedTurnSpeed, on: true);
        zere = false;
        // The skateboard is put away for the meal; without its button back the kitten could never ride again.
        skateIcon?.Active = true;
        GUIzrani?.Active = false;
        miska?.Active = false;
        // Frees the food clock, the skateboard and normal scoring together. As cas dates from
        // before the meal, the next frame already takes one food.
        konec = false;
    }
}
