namespace Pelloran.Game.Farm.Feeding;

/// <summary>Offers one food at a time, and the next a while after that was taken.</summary>
public sealed class FarmFoodIcon : Component
{
    private const float GrowTime = 0.5f;

    public required Image iconFood;
    public FarmFood? food;
    public FarmScreenManager? farmScreenManager;
    public int idFood;
    public FOOD_STATE foodState;

    /// <summary>The longest wait for the next food, in seconds; the shortest is half of it.</summary>
    public float timespanCreateFood = 60;
    public float cooldownCreateFood;

    public enum FOOD_STATE
    {
        READY,

        /// <summary>The food is appearing.</summary>
        SETUP,

        /// <summary>It was taken, and the next is on its way.</summary>
        NA,
    }

    /// <summary>From 0 to 1 as the next food comes nearer, and 1 while one is there.</summary>
    public float Readiness =>
        foodState == FOOD_STATE.NA ? cooldownCreateFood / timespanCreateFood : 1;

    public void Setup(FarmScreenManager farm, FarmFood food, int index)
    {
        (farmScreenManager, this.food, idFood) = (farm, food, index);
        iconFood.Sprite = food.Sprite;
        iconFood.Owner.Active = true;
        Run(IESpawnFood());
    }

    public void HideFood()
    {
        iconFood.Owner.Active = false;
        foodState = FOOD_STATE.NA;
    }

    public void Click()
    {
        if (foodState == FOOD_STATE.READY)
            farmScreenManager?.SelectFood(this);
    }

    protected override void OnCreate()
    {
        iconFood.Owner.Active = false;
        BeginSetup();
    }

    protected override void OnFrame()
    {
        if (foodState != FOOD_STATE.NA || (cooldownCreateFood += Time.Delta) < timespanCreateFood)
            return;
        BeginSetup();
        farmScreenManager?.SetupFoods();
    }

    private void BeginSetup()
    {
        cooldownCreateFood = Random.Range(0, timespanCreateFood / 2);
        foodState = FOOD_STATE.SETUP;
    }

    private IEnumerable<Wait> IESpawnFood()
    {
        var picture = iconFood.Owner;
        picture.LocalScale = Vector3.Zero;
        picture.ScaleTo(1, GrowTime).Eased(Ease.OutExpo);
        yield return Wait.Seconds(GrowTime);
        foodState = FOOD_STATE.READY;
    }
}
