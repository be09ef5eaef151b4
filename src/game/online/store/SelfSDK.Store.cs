using System.Text.Json.Nodes;

namespace Orvane;

// The store's calls.
public sealed partial class SelfSDK
{
    public void UseCdKey(string cdkey, Action callback)
    {
        Log.Info("[UseCdKey]");
        Trade(Endpoint.UseCdKey, new() { ["cdkey"] = cdkey }, callback);
    }

    /// <param name="callback">Gets the list object and the store's help text.</param>
    public void StoreGetList(Action<JsonObject, string> callback) =>
        new BackendCall(this, Endpoint.StoreList, [])
            .Send(reply => callback(reply["list"] as JsonObject ?? [], reply.Text("help")));

    public void StoreBuy(int store_id, Action callback) => Trade(Endpoint.StoreBuy, new() { ["store_id"] = store_id }, callback);

    /// <param name="callback">Gets the order's id and the product that the payment SDK is to charge.</param>
    public void StoreOrder(string sdk, int store_id, Action<string, string> callback) =>
        new BackendCall(this, Endpoint.StoreOrder, new() { ["sdk"] = sdk, ["store_id"] = store_id })
            .Send(reply => callback(reply.Text("order_id"), reply.Text("sdk_product_id")));

    public void StoreOrderVerify(string order_id, string receipt, Action callback) =>
        Trade(Endpoint.StoreOrderVerify, new() { ["order_id"] = order_id, ["receipt"] = receipt }, callback);

    /// <param name="callback">Gets whether the advert good may be taken once more, and why not.</param>
    public void StoreCheck(int store_id, Action<bool, string> callback) =>
        new BackendCall(this, Endpoint.StoreCheck, new() { ["store_id"] = store_id })
            .Send(reply => callback(reply.Flag("canShow"), reply.Text("msg")));

    public void StoreADShow(int store_id, Action callback) =>
        Trade(Endpoint.StoreAdShow, new() { ["store_id"] = store_id }, callback);

    private void Trade(Endpoint endpoint, Form form, Action callback) =>
        new BackendCall(this, endpoint, form).Send(_ => callback());
}
