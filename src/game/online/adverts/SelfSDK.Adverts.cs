/*
 * Tells the back end about rewarded videos and fetches the free currency they bring. A loaded
 * video leads to StoreADFreeGEMCheck, whose reply fills the offer in GlobalData and wakes the
 * badge. The start and finish reports follow a showing by its order id, and StoreADFreeGEMGet
 * claims the amount under that id.
 */
namespace Orvane;

// The reports of videos, and the free currency that they earn.
public sealed partial class SelfSDK
{
    public void ReportAdStart(
        string order_id, string ad_from, int network_firm_id, string network_name, double revenue, string currency_type,
        string country, int segment_id)
    {
        var form = new Form
        {
            ["order_id"] = order_id,
            ["ad_from"] = ad_from,
            ["network_firm_id"] = network_firm_id,
            ["network_name"] = network_name,
            ["revenue"] = revenue,
            ["currency_type"] = currency_type,
            ["country"] = country,
            ["segment_id"] = segment_id,
        };
        new BackendCall(this, Endpoint.AdStart, form).Send();
    }

    /// <summary>
    /// Carries only the order id, so it must be the one that ReportAdStart sent for this showing.
    /// </summary>
    public void ReportAdFinish(string order_id) =>
        new BackendCall(this, Endpoint.AdFinish, new() { ["order_id"] = order_id }).Send();

    /// <summary>Asks how much currency the princess may give away for the video that has just loaded.</summary>
    public void StoreADFreeGEMCheck(double revenue, string currency_type, int network_firm_id, string network_name)
    {
        var form = new Form
        {
            ["network_firm_id"] = network_firm_id,
            ["network_name"] = network_name,
            ["revenue"] = revenue,
            ["currency_type"] = currency_type,
        };
        new BackendCall(this, Endpoint.FreeGemCheck, form).Send(reply =>
        {
            // Both values are set before the event, because the badge reads them in its Refresh. A
            // reply of 0 still sets the flag, but the badge stays hidden, as it also wants an
            // amount above 0.
            Data.princessGEMnum = reply.Int("freeGEM");
            Data.princessGEMstatus = true;
            EventManager.Instance.TriggerEvent(GameEvent.OnStoreAdFreeGEM);
        });
    }

    /// <summary>
    /// The callback gets the reply's message, not an amount.
    /// </summary>
    public void StoreADFreeGEMGet(int GEM_num, string order_id, Action<string> callback) =>
        new BackendCall(this, Endpoint.FreeGemGet, new() { ["GEM_num"] = GEM_num, ["order_id"] = order_id })
            .Send(reply => callback(reply.Text("msg")));
}
