/*
 * Registers the currency service's factory, then chooses how the game begins. On start it brings
 * up the loading screen and reads the tutorial key from the store: an empty value starts the
 * tutorial, anything else the sign-in. Either way the screen is then told to hide.
 */
using Tavro.Boxing.Core.Currency;
using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Tutorial;
using Tavro.Engine.Storage;

namespace Tavro.Boxing.Core;

/// <summary>Decides between the tutorial, on a first start, and sign-in.</summary>
public sealed class PreloaderService : Component
{
    public const string TutorialEndKey = "tutorEnd";

    private LoaderService? _loaderService;

    public async Task CheckTutorialComplete()
    {
        if (KeyValueStore.Current.GetString(TutorialEndKey) == "")
        {
            // Reporting logs a failure instead of passing it on, so the loading screen is still
            // hidden afterwards.
            await Flow.Reporting("[PreloaderService] Ошибка при CheckTutorial: ", StartTutorial);
        }
        else
        {
            await GameManager.StartSignIn();
            Log.Info("[PreloaderService] Tutorial isEnd => StartAuth");
        }
        _loaderService?.DisableLoading();
    }

    /// <summary>
    /// Only stores the factory. The balances are loaded at the first request, which gets the
    /// service after InitializeAsync has finished.
    /// </summary>
    protected override void OnCreate() =>
        DIContainer.Register<ICurrencyService>(async () =>
        {
            var currency = new CurrencyService();
            await currency.InitializeAsync();
            return currency;
        });

    protected override void OnStart() => Begin().Forget();

    private static async Task StartTutorial()
    {
        (await DIContainer.GetService<FightTutorialSystemManager>()).Init();
        Log.Info("[PreloaderService] Init tutorial");
    }

    private async Task Begin()
    {
        _loaderService = await DIContainer.GetService<LoaderService>();
        _loaderService.EnableLoading(0);
        await CheckTutorialComplete();
    }
}
