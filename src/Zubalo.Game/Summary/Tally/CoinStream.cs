namespace Zubalo.Game.Summary;

/// <summary>Coins that leap one after another from a heap into a purse, which swells with each.</summary>
public sealed class CoinStream : Component
{
    private const int MostCoins = 20;
    private const float PourSeconds = 0.55f;
    private const float FlightSeconds = 0.55f;
    private const float PurseSwell = 0.14f;

    /// <summary>The share of its swelling that the purse loses each second.</summary>
    private const float PurseSettling = 9;

    private readonly List<Flight> _flights = [];
    private float _elapsed;
    private float _swell;

    public required Node Heap { get; init; }
    public required Node Purse { get; init; }

    /// <summary>Sends more coins for more gold: a handful for ten, all of them for some thousands.</summary>
    public void Pour(long gold)
    {
        var count = Math.Min((int)(2.5 * Math.Log(gold + 1)), MostCoins);
        _elapsed = 0;
        for (var i = 0; i < count; i++)
        {
            var coin = Skin.Picture(Node, "Effects", "coin");
            coin.Visible = false;
            var leap = new Vector3(Rng.Range(-1f, 1.4f), Rng.Range(0.9f, 2.2f), 0);
            _flights.Add(new Flight(coin, PourSeconds * i / count, leap));
        }
        if (count > 0)
        {
            Audio.Play("COLLECT_COIN");
        }
    }

    protected override void Update()
    {
        _elapsed += Time.Delta;
        _swell *= 1 - (PurseSettling * Time.Delta);
        for (var i = _flights.Count - 1; i >= 0; i--)
        {
            var time = (_elapsed - _flights[i].Delay) / FlightSeconds;
            if (time >= 1)
            {
                _flights[i].Coin.Node.Destroy();
                _flights.RemoveAt(i);
                _swell = PurseSwell;
            }
            else if (time > 0)
            {
                Place(_flights[i], time);
            }
        }
        Purse.LocalScale = new Vector3(1 + _swell);
    }

    private void Place(Flight flight, float time)
    {
        var peak = Heap.Position + flight.Leap;
        var point = Vector3.Lerp(
            Vector3.Lerp(Heap.Position, peak, time),
            Vector3.Lerp(peak, Purse.Position, time),
            time
        );
        var size = 0.8f + (0.6f * float.SinPi(time));
        var facing = 0.65f + (0.35f * float.CosPi(4 * time));
        flight.Coin.Node.Position = point with { Z = Node.Position.Z };
        (flight.Coin.Visible, flight.Coin.Scale) = (true, new Vector2(size * facing, size));
    }

    /// <param name="Leap">Where it heads at first, from the heap.</param>
    private readonly record struct Flight(Sprite Coin, float Delay, Vector3 Leap);
}
