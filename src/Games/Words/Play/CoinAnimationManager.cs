namespace Mirvanta.Games.Words;

/// <summary>Coins that burst from a node and fly to the top bar. Each is worth, and credits the hub with, one extra-word reward.</summary>
public sealed class CoinAnimationManager : SingletonComponentWS<CoinAnimationManager>
{
    private const int amountPerCoin = GameManager.extraWordsReward;
    private const float BurstSeconds = 0.35f;
    private const float FlightSeconds = 0.55f;

    private int _numCoinsAnimating;

    public void AnimateCoins(int gain, Node fromRect, float explodeForce, float startDelay = 0)
    {
        var (from, each) = (ToLocal(fromRect.WorldPosition),
            gain switch { <= 500 => amountPerCoin, <= 1000 => 100, <= 3000 => 250, <= 5000 => 350, _ => 450 });
        After(startDelay, () => WordSounds.Play("coins-awarded"));
        for (var left = gain; left > 0; left -= each)
        {
            _numCoinsAnimating++;
            StartRoutine(Fly(from, from + Geometry.Direction(Rng.Range(0, 360f)) * (explodeForce + Rng.Range(0, 40f)), startDelay));
        }
    }

    /// <summary>The reward of a cycle of extra words, from their button, once the letters have flown there.</summary>
    public void AnimateExtraWordsCoins(int gain, Node extraWordsMarker) =>
        AnimateCoins(gain, extraWordsMarker, GameManager.ExplodeForce, startDelay: Durations.Slow);

    /// <summary>Coins that are still in the air when the game is left have been earned all the same.</summary>
    protected override void OnDestroy()
    {
        if (_numCoinsAnimating > 0)
            DataBase.Existing?.Coins += _numCoinsAnimating * amountPerCoin;
    }

    private IEnumerator Fly(Vector2 from, Vector2 burst, float delay)
    {
        yield return Wait.Seconds(delay);
        var coin = Add(new Picture(Art.Coin) { Position = from }.Sized(38));
        yield return coin.MoveTo(burst, BurstSeconds + Rng.Range(-0.05f, 0.05f));
        yield return coin.MoveTo(
            ToLocal(TopBarScript.Instance.Pill.Coin.WorldPosition), FlightSeconds + Rng.Range(-0.1f, 0.1f), Ease.InCubic);
        coin.Destroy();
        _numCoinsAnimating--;
        WordSounds.Play("coin");
        TopBarScript.Instance.IncreaseCoinsWithoutPopup(amountPerCoin, SourceSinkType.Win);
    }
}
