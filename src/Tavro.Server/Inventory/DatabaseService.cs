/*
 * Ties the HTTP routes for items, equipment, skins, chests, standings and computer fights to the
 * classes that do the work. Each handler is wrapped by Read or Answer, which pass the request's
 * token to Sessions and run the handler with the player that it yields. Read goes through
 * Sessions.Read and Answer through Sessions.Transact, so a handler that writes belongs in Answer.
 * Handlers return the object to reply with and refuse by throwing a RefusalException.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tavro.Protocol;
using Tavro.Protocol.BotFights;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;
using Tavro.Protocol.Shop;
using Tavro.Server.Accounts;
using Tavro.Server.Hosting;
using Tavro.Server.Rating;
using Tavro.Server.Storage;

namespace Tavro.Server.Inventory;

/// <summary>
/// What a signed-in player owns, buys and has won. Each request is one transaction; those that only read run beside
/// the others.
/// </summary>
internal sealed class DatabaseService(Sessions sessions, ServerOptions options)
{
    /// <summary>
    /// Shares its clock with the fights below, so one TimeProvider settles both the shop's day and
    /// the fights' times. In development the offers have no daily limit.
    /// </summary>
    private readonly DailyShop _dailyShop = new(options.Time, isUnlimited: options.IsDevelopment);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/inventory", Read(Locker.Items));
        // The pool is the same for every player, but the request still goes through Sessions with
        // its token like the others.
        routes.MapGet("/inventory/items", Read(_ => Catalogue.ItemPool));
        routes.MapGet("/inventory/resources", Read(Wallet.Consumables));
        // A GET that writes: it records a claim and adds an item, so it needs Answer. The same
        // goes for random_item, remove_all and sell; choose the wrapper by what the handler does,
        // not by the verb.
        routes.MapGet("/inventory/add", Answer((player, request) => _dailyShop.TakeOffer(player, AskedItem(request))));
        routes.MapGet("/inventory/random_item", Answer(_dailyShop.TakeGift));
        routes.MapGet(
            "/inventory/remove_all",
            Answer(player => new { Success = true, Removed = Locker.Empty(player) })
        );
        routes.MapGet("/inventory/sell/{id}", Answer((player, request) => Shop.Sell(player, request.Number("id"))));
        routes.MapGet(
            "/inventory/chests",
            Read(_ => new ChestListData { Chests = [.. Catalogue.Chests.Select(chest => chest.Data)] })
        );
        routes.MapPost(
            "/inventory/chests/buy/{id}",
            Answer((player, request) => Shop.BuyChest(player, request.Number("id")))
        );
        routes.MapGet("/equipment", Read(Equipment.Of));
        routes.MapPost(
            "/equipment/update",
            Answer((player, request) => Equipment.Set(player, request.Body<EquipmentSlots>()))
        );
        routes.MapGet("/skins", Read(Shop.Skins));
        routes.MapPost("/skins/buy/{id}", Answer((player, request) => Shop.BuySkin(player, request.Number("id"))));
        routes.MapGet("/rating/rank/info", Read(Standings.RankOf));
        routes.MapGet("/leaderboard/top", Read(Standings.Leaderboard));
        // The clock is read inside the handler, so each request gets its own time. Finish compares
        // its time with the one stored here to decide whether the fight pays.
        routes.MapPost("/aifight/start", Answer(player => BotFights.Start(player, options.Time.GetUtcNow())));
        routes.MapPost(
            "/aifight/finish",
            Answer(
                (player, request) =>
                    BotFights.Finish(
                        player,
                        request.Body<BotfightFinishRequest>(),
                        options.Time.GetUtcNow(),
                        options.BotFightPaysAfter
                    )
            )
        );
    }

    /// <summary>
    /// TakeOffer compares this whole item with the offers, so any further field set here would have
    /// to equal what an offer's ToItem gives.
    /// </summary>
    private static ItemData AskedItem(ApiRequest request) =>
        new()
        {
            IdPrefab = request.Number("id_prefab"),
            Stars = request.Number("stars"),
            Level = request.Number("level"),
            Rarity = request.Number("rarity"),
        };

    /// <summary>
    /// For work that needs nothing from the request but its player; it runs in a transaction
    /// through the overload below.
    /// </summary>
    private RequestDelegate Answer(Func<Player, object> work) => Answer((player, _) => work(player));

    /// <summary>A request that only reads, beside the others.</summary>
    private RequestDelegate Read(Func<Player, object> work) =>
        ApiRequest.Endpoint(JsonDialect.Database, request => sessions.Read(request.Token, work));

    /// <summary>
    /// The handler reads its numbers and body from the request while the transaction is open, so
    /// input that is refused there ends the transaction too.
    /// </summary>
    private RequestDelegate Answer(Func<Player, ApiRequest, object> work) =>
        ApiRequest.Endpoint(
            JsonDialect.Database,
            request => sessions.Transact(request.Token, player => work(player, request))
        );
}
