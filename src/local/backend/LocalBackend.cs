using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane.Local;

/// <summary>A back end inside the process. It answers the game's real requests, and opens no port to do so.</summary>
public sealed class LocalBackend : HttpMessageHandler
{
    private readonly BackendSettings settings;
    private readonly LedgerFile ledgerFile;
    private readonly TimeProvider clock;
    private readonly Dictionary<string, Func<Call, object>> endpoints;
    private readonly Lock gate = new();

    public LocalBackend(BackendSettings settings, Stock stock, DataFolder folder, TimeProvider clock)
    {
        (this.settings, this.clock, ledgerFile) = (settings, clock, new LedgerFile(folder));
        var accounts = new AccountEndpoints(stock);
        var store = new StoreEndpoints(stock);
        var adverts = new AdvertEndpoints(stock.FreeGem);
        endpoints = new()
        {
            ["/api/app/init"] = accounts.Init,
            ["/api/app/login"] = AccountEndpoints.Login,
            ["/api/app/accountDelete"] = AccountEndpoints.Delete,
            ["/api/achievement/sync"] = AccountEndpoints.SyncAchievements,
            ["/api/idcard/verifyRecord"] = Acknowledge,
            ["/api/ad/start"] = adverts.Start,
            ["/api/ad/finish"] = Acknowledge,
            ["/api/store/adFreeGEMCheck"] = adverts.CheckFreeGem,
            ["/api/store/adFreeGEMGet"] = adverts.ClaimFreeGem,
            ["/api/store/useCdKey"] = store.UseGiftCode,
            ["/api/store/list"] = store.List,
            ["/api/store/buy"] = store.Buy,
            ["/api/store/check"] = store.Check,
            ["/api/store/adShow"] = store.ClaimAdvertPack,
            ["/api/store/order"] = StoreEndpoints.RefuseMoney,
            ["/api/store/orderVerify"] = StoreEndpoints.RefuseMoney,
        };
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.Content is null || !endpoints.TryGetValue(request.RequestUri!.AbsolutePath, out var endpoint))
            return new HttpResponseMessage(HttpStatusCode.NotFound);

        var form = new SignedForm(await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false));
        return new HttpResponseMessage { Content = new StringContent(Answer(endpoint, form).ToJsonString(), Encoding.UTF8) };
    }

    private JsonNode Answer(Func<Call, object> endpoint, SignedForm form)
    {
        try
        {
            if (!form.IsSignedWith(settings.AppKey) || form.Int("_appid") != settings.AppId) throw new Refusal("请求签名错误");

            var today = DateOnly.FromDateTime(clock.GetLocalNow().DateTime);
            lock (gate)
            {
                var fields = ledgerFile.Transact(ledger => endpoint(new Call(form, ledger, today)));
                var reply = JsonSerializer.SerializeToNode(fields)!;
                reply["code"] = 0;
                return reply;
            }
        }
        catch (Refusal refusal)
        {
            return new JsonObject { ["code"] = 1, ["msg"] = refusal.Message };
        }
        catch (IOException)
        {
            return new JsonObject { ["code"] = 2, ["msg"] = "无法读写本地账号数据，请检查磁盘空间和权限" };
        }
    }

    private static object Acknowledge(Call call) => new { };
}
