/*
 * Runs one bottle from press to release. DrinkClick starts the Drink routine, which sets
 * isDrinking after a short delay; from then on OnFrame drains beerValue and raises
 * faintingCurrentValue. Release and fainting both end in StopDrinking. A finished bottle sets
 * setup, which halts OnFrame until OnEnable clears it.
 */
namespace Forecourt.Game;

/// <summary>
/// The hand that holds a bottle. Holding the button empties it; drinking for too long on end makes the player faint.
/// </summary>
public sealed class BeerHand : Component
{
    public const string DrinkParameter = "Drink", OutParameter = "Out";

    private const float SipDelay = 0.5f;
    /// <summary>
    /// A full bottle of 10 lasts two seconds.
    /// </summary>
    private const float DrunkPerSecond = 5;
    private const int HighestBurpDraw = 30, BurpDrawTop = 99;

    private Routine? sip;
    private bool leftMouseTrigger;

    public required Animator anim { get; init; }
    public required AudioSource drinking { get; init; }
    public required AudioSource burp { get; init; }
    public required Image beerValueFill { get; init; }

    /// <summary>Seconds of drinking, less those of rest, that the player can stand.</summary>
    public required float faintingValue { get; init; }

    public float beerMaxValue { get; init; } = 10;
    public float beerValue { get; private set; } = 10;
    public float faintingCurrentValue { get; private set; }
    public bool isDrinking { get; private set; }

    /// <summary>The bottle is finished, and the hand must be put away before it holds the next.</summary>
    public bool setup { get; private set; }

    private static float AnyPitch => Chance.Range(0.8f, 1.2f);

    public void DrinkClick()
    {
        if (leftMouseTrigger || !IsRunning)
            return;
        leftMouseTrigger = true;
        // A routine left over from a quick release and second press would find the button down and
        // start too early: pressed at 0 s and again at 0.4 s, it would drink at 0.5 s instead of
        // 0.9 s.
        sip?.Stop();
        sip = StartRoutine(Drink());
    }

    public void UnDrinkClick()
    {
        if (leftMouseTrigger)
            StopDrinking();
    }

    protected override void OnEnable()
    {
        // beerValue and faintingCurrentValue are not reset, so putting the hand away neither
        // refills the bottle nor sobers the player.
        isDrinking = setup = leftMouseTrigger = false;
        anim.SetBool(DrinkParameter, false);
    }

    protected override void OnFrame()
    {
        if (setup)
            return;
        beerValueFill.FillAmount = beerValue / beerMaxValue;
        if (!isDrinking)
        {
            // Rest works off the strain as fast as drinking builds it up: three seconds for three.
            if (faintingCurrentValue > 0)
                faintingCurrentValue -= Time.Delta;
        }
        else if (beerValue < 0)
        {
            setup = true;
            PlayerData.playerData.beer--;
            beerValue = beerMaxValue;
        }
        else
        {
            beerValue -= DrunkPerSecond * Time.Delta;
            faintingCurrentValue += Time.Delta;
            if (faintingCurrentValue >= faintingValue)
                Faint();
        }
    }

    private IEnumerator<Wait> Drink()
    {
        anim.SetBool(DrinkParameter, true);
        yield return Wait.Seconds(SipDelay);
        // Release doesn't stop the routine but only clears this flag, so a short click ends here.
        if (!leftMouseTrigger)
            yield break;
        isDrinking = true;
        drinking.Pitch = AnyPitch;
        if (beerValue > 0)
            drinking.Play();
    }

    private void StopDrinking()
    {
        leftMouseTrigger = false;
        anim.SetBool(DrinkParameter, false);
        // Without a sip there is no sound to stop and no burp.
        if (!isDrinking)
            return;
        isDrinking = false;
        drinking.Stop();
        if (Chance.Range(0, BurpDrawTop) > HighestBurpDraw)
            return;
        burp.Pitch = AnyPitch;
        burp.Play();
    }

    private void Faint()
    {
        anim.SetBool(OutParameter, true);
        // Clears leftMouseTrigger too, so the release that follows does nothing.
        StopDrinking();
    }
}
