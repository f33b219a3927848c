namespace Fangfield.Game;

/// <summary>Flies a reward's icons to its counter; the reward is added when the first one lands.</summary>
[InScene(GameApp.GameScene, Canvas = 2)]
public sealed class UICollectEffect : Component
{
    private const float StartDelay = 0.1f;
    private const float BurstSeconds = 0.5f;
    private const float FlightSeconds = 1f;
    private const float Scatter = 300f;

    private static readonly Template _PrefabEffect = new(
        "CollectIcon",
        () => Kit.Image().Sized(84f).At(Anchor.Center).Node
    );

    /// <summary>Where kinds without a counter land; the home screen hands both over.</summary>
    public IUiPart? _ProfileIcon;
    public IUiPart? _BoxIcon;

    // Bursts with icons still to land.
    private readonly List<Burst> _bursts = [];

    public bool IsFlying => _bursts.Count > 0;

    public void CollectStart(int iAmount, eReward type, Vector3 startPos, Action callback) =>
        StartRoutine(CollectRoutine(iAmount, type, startPos, callback));

    /// <summary>
    /// Lands every icon still on its way at once, for a popup that covers the whole screen, counters and all, and
    /// would otherwise have them fly on over it towards a counter nobody sees.
    /// </summary>
    public void LandAll()
    {
        foreach (var burst in _bursts)
            burst.LandAll();
        _bursts.Clear();
    }

    private IEnumerator CollectRoutine(int count, eReward type, Vector3 start, Action apply)
    {
        var burst = new Burst(type, DestinationOf(type), apply) { Left = count };
        _bursts.Add(burst);
        yield return Wait.Seconds(StartDelay);
        var end = burst.Destination.Position;
        // By the clock rather than one a frame, so that a large burst takes no longer than a small one.
        for (int i = 0; i < count; i++)
            Tweens.Timer(i * BurstSeconds / count).OnComplete(() => Launch(burst, start, end)).On(this);
    }

    private void Launch(Burst burst, Vector3 start, Vector3 end)
    {
        if (burst.Left == 0)
            return;
        var icon = Pools.Spawn(_PrefabEffect, Node, start);
        icon.Require<Image>().Sprite = UIFactory.GetRewardSprite(burst.Kind);
        var away = new Vector3(Rng.Range(-0.5f, 1f), Rng.Range(-0.5f, 1f), 0f).Normalized * Scatter;
        var flight = icon.TweenPath(new BezierPath(start, start + away, end, end), FlightSeconds).Eased(Ease.InOutSine);
        burst.Flights.Add((icon, flight));
        flight.OnComplete(() =>
        {
            burst.Flights.Remove((icon, flight));
            Pools.Despawn(icon);
            burst.Land();
            if (--burst.Left == 0)
                _bursts.Remove(burst);
        });
    }

    private Node DestinationOf(eReward type)
    {
        var bar = Panel<UIResources>();
        var fallback = type is >= eReward.UnitBox and <= eReward.EggTicket ? _BoxIcon : _ProfileIcon;
        return bar.GetElementIconTransform(type) ?? fallback?.View ?? bar._ElementIcon[0].Node;
    }

    private sealed record Burst(eReward Kind, Node Destination, Action Add)
    {
        private const float PunchSeconds = 0.1f;

        private Tween? _punch;
        private bool _applied;

        /// <summary>Icons yet to land, launched or not.</summary>
        public int Left { get; set; }

        public List<(Node Icon, Tween Flight)> Flights { get; } = [];

        /// <summary>Takes the icons in the air away and adds the reward, if none has landed yet.</summary>
        public void LandAll()
        {
            foreach (var (icon, flight) in Flights)
            {
                flight.Kill();
                Pools.Despawn(icon);
            }
            Flights.Clear();
            Left = 0;
            Apply();
        }

        // The reward is added once, with the first icon to land.
        private void Apply()
        {
            if (!_applied)
                Guard.Run(Add);
            _applied = true;
        }

        public void Land()
        {
            Apply();
            SoundManager.getInstance.Play(
                Kind switch
                {
                    eReward.Gold or eReward.MysticStone or eReward.SeasonEventCoin => SoundEffectConfig.Gold,
                    eReward.Gem or eReward.GrowthStone => SoundEffectConfig.Gem,
                    _ => SoundEffectConfig.UnitSelect,
                }
            );
            if (_punch is not (null or { IsRunning: true, Progress: > 0.5f }))
                return;
            string id = $"CollectEffectScale_{Kind}";
            Tweens.Kill(id);
            Destination.LocalScale = Vector3.One;
            _punch = Destination.PunchScale(new Vector3(0.2f), PunchSeconds, 10).WithId(id);
        }
    }
}
