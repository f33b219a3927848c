namespace Fangfield.Game;

/// <summary>A part of the battle display that stands for some heroes together. It goes when they do, or when it is hidden.</summary>
public abstract class HeroWidget : Widget
{
    private readonly List<UnitRef> _bodies = [];

    public bool _isDestroyed { get; private set; }

    protected Gauge _HealthSlider { get; set; } = null!;

    /// <summary>In the order in which they joined.</summary>
    protected IEnumerable<Hero> LivingHeroes => _bodies.Select(body => body.Living).OfType<Hero>();

    protected float Health => LivingHeroes.Sum(hero => hero._Health);

    /// <summary>The fallen count too.</summary>
    protected float MaxHealth => _bodies.Sum(body => body.Unit?.OverallMaxHealth() ?? 0);

    public void AddHero(Hero hero) => _bodies.Add(hero);

    public void Destroy()
    {
        if (_isDestroyed)
            return;
        _isDestroyed = true;
        Unlist();
        Node.SetActive(false);
        Node.Destroy();
    }

    /// <summary>Takes the widget off the factory's list, so that no more heroes join it.</summary>
    protected abstract void Unlist();

    protected abstract void Refresh();

    protected override void OnDisable() => Destroy();

    protected override void OnUpdate()
    {
        // The door mode keeps the fallen on show: their number is the score.
        if (!LivingHeroes.Any() && ModeManager.getInstance._Mode != eMode.Mode4)
        {
            Destroy();
            return;
        }
        _HealthSlider.Value = Health / MaxHealth;
        Refresh();
    }
}
