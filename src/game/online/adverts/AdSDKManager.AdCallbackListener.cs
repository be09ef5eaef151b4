/*
 * Follows a rewarded video from load to close and keeps the princess's offer in step with it.
 * LoadVideoAd calls onStartLoadVideoAD before the SDK starts loading, which clears the best
 * source; fills then raise it, and the finished load sends its worth to StoreADFreeGEMCheck, whose
 * reply brings the offer back. A start is reported under the order id that Show stored, and a
 * close is passed to ShowVideoCallback. The best source and the error text live on the manager's
 * Instance, not here.
 */
namespace Orvane;

public sealed partial class AdSDKManager
{
    /// <summary>Hears the SDK's events: reports them, finds what a video is worth, and withdraws the offer.</summary>
    private sealed class AdCallbackListener
    {
        private const int LoadedTooOften = 2008;

        /// <summary>
        /// Must run once per SDK object, since a second listener would report every start twice;
        /// Init guards this with ??=.
        /// </summary>
        public static AdCallbackListener Subscribe(IAdvertSdk sdk)
        {
            var listener = new AdCallbackListener();
            sdk.Loaded += listener.onAdLoadEvent;
            sdk.SourceFilled += listener.onAdSourceFilledEvent;
            sdk.BiddingSourceFilled += listener.onAdSourceBiddingFilledEvent;
            sdk.LoadFailed += listener.onAdLoadFailureEvent;
            sdk.VideoStarted += listener.onAdVideoStartEvent;
            sdk.VideoClosed += listener.onAdVideoCloseEvent;
            return listener;
        }

        /// <summary>
        /// Without the reset to 0, a dear source from an earlier load would outbid the sources of
        /// this one.
        /// </summary>
        public void onStartLoadVideoAD()
        {
            RememberBest(0, "", 0);
            WithdrawOffer();
        }

        private void onAdSourceFilledEvent(object? sender, AdEventArgs erg)
        {
            var info = erg.Info;
            Log.Info($"[AdSDKManager] Source filled, {Describe(info)}");
            // The publisher's figure is preferred. When it is 0 and the source price is 0.02, the
            // value compared is 20.
            var revenue = info.PublisherRevenue > 0 ? info.PublisherRevenue : info.SourcePrice * 1000;
            // Strictly greater, so the first of two equal sources stays, and a source worth 0 is
            // not remembered.
            if (revenue > Instance.lastMaxRevenue) RememberBest(revenue, CurrencyOf(info), info.NetworkFirmId);
        }

        private void onAdSourceBiddingFilledEvent(object? sender, AdEventArgs erg) =>
            Log.Info($"[AdSDKManager] Bidding source filled, {Describe(erg.Info)}");

        private void onAdLoadEvent(object? sender, AdEventArgs erg)
        {
            var status = Sdk.GetStatus(erg.PlacementId);
            var info = AdInfo.FromJson(status);
            // The remembered best steps in only when the status has neither a firm nor a revenue.
            // Firm 0 with revenue 0 after a best of 20 asks with 20; firm 8 with revenue 0 asks
            // with its own 0.
            var (revenue, currency, firm) = info is { NetworkFirmId: 0, PublisherRevenue: not > 0 }
                ? (Instance.lastMaxRevenue, Instance.lastCurrencyType, Instance.lastNetworkFirmId)
                : (info.PublisherRevenue, CurrencyOf(info), info.NetworkFirmId);
            var name = GetAdNetworkName(firm);
            Log.Info($"[AdSDKManager] Loaded, status: {status}, {Describe(info)}, chosen: {revenue} {currency} from {name}");
            WithdrawOffer();
            SelfSDK.Instance.StoreADFreeGEMCheck(revenue, currency, firm, name);
        }

        private void onAdLoadFailureEvent(object? sender, AdErrorEventArgs erg)
        {
            Log.Info($"[AdSDKManager] Load failed, code: {erg.Code}, message: {erg.Message}");
            // The code arrives as text, so one that is no number just withdraws the offer. The
            // message waits in errorMsg until OnUpdate shows it.
            if (int.TryParse(erg.Code, out var code) && code == LoadedTooOften) Instance.errorMsg = "广告加载太频繁，请等30秒后再试";
            WithdrawOffer();
        }

        private void onAdVideoStartEvent(object? sender, AdEventArgs erg)
        {
            var (placement, info) = erg;
            // Both come from the record that Show writes before it starts the video; without a
            // record they are empty texts.
            var (orderId, from) = (Instance.GetRewardOrderId(placement), Instance.GetRewardFrom(placement));
            var (currency, name) = (CurrencyOf(info), GetAdNetworkName(info.NetworkFirmId));
            SelfSDK.Instance.ReportAdStart(
                orderId, from, info.NetworkFirmId, name, info.PublisherRevenue, currency, info.Country, info.SegmentId);
            StatSDK.Instance.OnChargeRequest(orderId, $"激励视频_{from}", info.PublisherRevenue, currency, 1, name);
        }

        private void onAdVideoCloseEvent(object? sender, AdCloseEventArgs erg)
        {
            Log.Info($"[AdSDKManager] Video closed, isRewarded: {erg.IsRewarded}");
            WithdrawOffer();
            // Only stores the result and loads the next video; the requester is called from
            // OnUpdate.
            Instance.ShowVideoCallback(erg.PlacementId, erg.IsRewarded);
        }

        private static void RememberBest(double revenue, string currency, int firm) =>
            (Instance.lastMaxRevenue, Instance.lastCurrencyType, Instance.lastNetworkFirmId) = (revenue, currency, firm);

        private static void WithdrawOffer()
        {
            // Clears the flag but not princessGEMnum, which the badge still reads after the video
            // to claim the amount.
            GlobalData.Instance.princessGEMstatus = false;
            EventManager.Instance.TriggerEvent(GameEvent.OnStoreAdFreeGEM);
        }

        private static string CurrencyOf(AdInfo info) => info.Currency.Length > 0 ? info.Currency : "CNY";

        private static string Describe(AdInfo info) =>
            $"id: {info.SourceId}, price: {info.SourcePrice}, bidding: {info.IsHeaderBidding}, revenue: {info.PublisherRevenue}";
    }
}
