namespace Pelloran.Shell.Toasts;

/// <summary>Shows a system toast of a random length every three seconds, to try their look.</summary>
public sealed class ToastTestUpdate : Component
{
    private const float Interval = 3;

    private Routine? checkToast;

    protected override void OnEnable() => (checkToast ??= Run(TaskCheckToast())).Resume();

    protected override void OnDisable() => checkToast?.Pause();

    private IEnumerable<Wait> TaskCheckToast()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            Toast.showMessage(string.Concat(Enumerable.Range(0, Random.Range(2, 200))));
        }
    }
}
