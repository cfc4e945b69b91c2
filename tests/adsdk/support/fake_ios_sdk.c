/*
 * Stands in for the ad SDK's iOS library. It writes each call to a log, answers with values that a test can foresee,
 * and keeps the callbacks of the newest ad or tracker so that a test can fire them by their place in the registration.
 */
#include <errno.h>
#include <pthread.h>
#include <stdarg.h>
#include <stdint.h>
#include <stdio.h>
#include <string.h>
#include <time.h>

typedef long handle;
typedef uint8_t flag;
typedef const char *text;
typedef void *callback;

/* Only the low byte of a returned flag counts. The rest is filled, so a caller that reads four bytes always sees true. */
typedef uint32_t dirty_flag;

static char calls[16384], taken[sizeof calls];
static int answer;
static text server_extras = "{}";
static handle client;
static callback slots[24], ad_filter, global_filter, authorization;

static void note(const char *format, ...)
{
    size_t used = strlen(calls);
    va_list values;
    va_start(values, format);
    vsnprintf(calls + used, sizeof calls - used, format, values);
    va_end(values);
}

#define NOTE(format, ...) note("%s(" format ")\n", __func__ + strlen("HVAD"), ##__VA_ARGS__)
#define FLAG_ANSWER (0xFFFFFF00u | (answer != 0))

#define ACT(name) void name(handle h) { NOTE("%ld", h); }
#define SET_INT(name) void name(handle h, int value) { NOTE("%ld, %d", h, value); }
#define SET_POINT(name) void name(handle h, int x, int y) { NOTE("%ld, %d, %d", h, x, y); }
#define SET_SIZE(name) void name(handle h, float width, float height) { NOTE("%ld, %d, %d", h, (int)width, (int)height); }
#define SET_FLAG(name) void name(handle h, flag value) { NOTE("%ld, %d", h, value); }
#define SET_TEXT(name) void name(handle h, text value) { NOTE("%ld, %s", h, value); }
#define SET_HANDLE(name) void name(handle h, handle value) { NOTE("%ld, %ld", h, value); }
#define SET_FILTER(name) void name(handle h, callback accept) { NOTE("%ld", h); ad_filter = accept; }
#define GLOBAL_FLAG(name) void name(flag value) { NOTE("%d", value); }
#define GLOBAL_TEXT(name) void name(text value) { NOTE("%s", value); }
#define NETWORK_FLAG(name) void name(int network, flag value) { NOTE("%d, %d", network, value); }
#define CREATE_AD(name) handle name(handle owner, text unit) { NOTE("%s", unit); client = owner; return 100; }

/* A text is the function's own name: a literal, so freeing it ends the process. An object is the next handle. */
#define GET_TEXT(name) text name(handle h) { NOTE("%ld", h); return __func__ + strlen("HVADGet"); }
#define GET_HANDLE(name) handle name(handle h) { NOTE("%ld", h); return h + 1; }
#define GET_INT(name) int name(handle h) { NOTE("%ld", h); return answer; }
#define GET_FLOAT(name) float name(handle h) { NOTE("%ld", h); return answer + 0.5f; }
#define GET_FLAG(name) dirty_flag name(handle h) { NOTE("%ld", h); return FLAG_ANSWER; }

#define FIVE callback a, callback b, callback c, callback d, callback e
#define SEVEN FIVE, callback f, callback g
#define NINE SEVEN, callback i, callback j
#define KEEP(...) NOTE("%ld", h); memcpy(slots, (callback[24]){ __VA_ARGS__ }, sizeof slots)
#define SET_5_CALLBACKS(name) void name(handle h, FIVE) { KEEP(a, b, c, d, e); }
#define SET_7_CALLBACKS(name) void name(handle h, SEVEN) { KEEP(a, b, c, d, e, f, g); }
#define SET_9_CALLBACKS(name) void name(handle h, NINE) { KEEP(a, b, c, d, e, f, g, i, j); }

ACT(HVADRelease)
GLOBAL_TEXT(HVADInit)
GLOBAL_FLAG(HVADSetGdprConsent)
GLOBAL_FLAG(HVADSetLogEnable)
GLOBAL_FLAG(HVADSetTestMode)
GLOBAL_TEXT(HVADSetTestServer)
GLOBAL_FLAG(HVADSetGlobalNetworkDebugMode)
NETWORK_FLAG(HVADSetNetworkDebugMode)
GLOBAL_FLAG(HVADSetGlobalNetworkTestMode)
NETWORK_FLAG(HVADSetNetworkTestMode)
GLOBAL_FLAG(HVADSetiOSAppPauseOnBackground)
ACT(HVADSetGlobalNetworkConfigs)
ACT(HVADSetSegment)
void HVADSetLineItemFilterCallback(callback accept) { NOTE(""); global_filter = accept; }
text HVADGetUid(void) { NOTE(""); return "üser"; }
handle HVADCreateNetworkConfigs(void) { NOTE(""); return 200; }
SET_HANDLE(HVADAddNetworkConfig)
handle HVADCreateSegment(void) { NOTE(""); return 300; }
SET_TEXT(HVADSetSegmentChannel)
handle HVADCreateNativeAdLayout(text name) { NOTE("%s", name); return 400; }
dirty_flag HVADScreen_IsPortrait(void) { NOTE(""); return FLAG_ANSWER; }
dirty_flag HVADScreen_IsTablet(void) { NOTE(""); return FLAG_ANSWER; }
int HVADTrackingAuthorizationStatus(void) { NOTE(""); return answer; }
void HVADRequestTrackingAuthorization(callback answered) { NOTE(""); authorization = answered; }
ACT(HVADAddInteractiveAreaTitle)
ACT(HVADAddInteractiveAreaSubTitle)
ACT(HVADAddInteractiveAreaBody)
ACT(HVADAddInteractiveAreaAdvertiser)
ACT(HVADAddInteractiveAreaCallToAction)
ACT(HVADAddInteractiveAreaIcon)
ACT(HVADAddInteractiveAreaMediaView)
ACT(HVADAddInteractiveAreaAdChoices)
ACT(HVADAddInteractiveAreaRatingView)
ACT(HVADAddInteractiveAreaRatingLabel)
ACT(HVADAddInteractiveAreaPrice)
ACT(HVADAddInteractiveAreaStore)
ACT(HVADAddInteractiveAreaRootView)

CREATE_AD(HVADCreateBannerAd)
SET_5_CALLBACKS(HVADSetBannerAdCallbacks)
SET_INT(HVADSetBannerAdPosition)
SET_POINT(HVADSetBannerAdPositionWithPos)
SET_INT(HVADSetBannerAdSize)
SET_SIZE(HVADSetBannerAdExpressAdSize)
SET_FLAG(HVADSetBannerAdMuted)
SET_HANDLE(HVADSetBannerAdNetworkConfigs)
SET_FILTER(HVADSetBannerLineItemFilterCallback)
ACT(HVADLoadBannerAd)
GET_FLAG(HVADIsBannerAdReady)
GET_HANDLE(HVADGetBannerAdReadyLineItem)
ACT(HVADShowBanner)
ACT(HVADHideBannerAd)
ACT(HVADDestroyBannerView)

CREATE_AD(HVADCreateInterstitialAd)
SET_7_CALLBACKS(HVADSetInterstitialAdCallbacks)
SET_SIZE(HVADSetInterstitialAdExpressAdSize)
SET_FLAG(HVADSetInterstitialAdMuted)
SET_HANDLE(HVADSetInterstitialAdNetworkConfigs)
SET_FILTER(HVADSetInterstitialLineItemFilterCallback)
ACT(HVADLoadInterstitialAd)
GET_FLAG(HVADIsInterstitialAdReady)
GET_HANDLE(HVADGetInterstitialAdReadyLineItem)
ACT(HVADShowInterstitialAd)
SET_TEXT(HVADShowInterstitialAdWithSceneId)
ACT(HVADDestroyInterstitialAd)

CREATE_AD(HVADCreateRewardedVideoAd)
SET_9_CALLBACKS(HVADSetRewardedVideoAdCallbacks)
SET_FLAG(HVADSetRewardedVideoAdMuted)
SET_HANDLE(HVADSetRewardedVideoAdNetworkConfigs)
SET_FILTER(HVADSetRewardedVideoAdLineItemFilterCallback)
ACT(HVADLoadRewardedVideoAd)
GET_FLAG(HVADIsRewardedVideoAdReady)
GET_HANDLE(HVADGetRewardedVideoAdReadyLineItem)
GET_HANDLE(HVADGetRewardedVideoAdRewardItem)
ACT(HVADShowRewardedVideoAd)
SET_TEXT(HVADShowRewardedVideoAdWithSceneId)
ACT(HVADDestroyRewardedVideoAd)

CREATE_AD(HVADCreateMixViewAd)
SET_5_CALLBACKS(HVADSetMixViewAdCallbacks)
SET_INT(HVADSetMixViewAdPosition)
SET_POINT(HVADSetMixViewAdPositionWithPos)
void HVADSetMixViewAdPositionRelative(handle h, int position, int x, int y) { NOTE("%ld, %d, %d, %d", h, position, x, y); }
SET_INT(HVADSetMixViewAdBannerAdSize)
SET_SIZE(HVADSetMixViewAdExpressAdSize)
SET_HANDLE(HVADSetMixViewAdLayout)
SET_FLAG(HVADSetMixViewAdMuted)
SET_HANDLE(HVADSetMixViewAdNetworkConfigs)
SET_FILTER(HVADSetMixViewAdLineItemFilterCallback)
ACT(HVADLoadMixViewAd)
GET_FLAG(HVADIsMixViewAdReady)
GET_HANDLE(HVADGetMixViewAdReadyLineItem)
ACT(HVADShowMixView)
SET_TEXT(HVADShowMixViewWithSceneId)
ACT(HVADHideMixViewAd)
ACT(HVADDestroyMixViewAd)

CREATE_AD(HVADCreateMixFullScreenAd)
SET_9_CALLBACKS(HVADSetMixFullScreenAdCallbacks)
SET_INT(HVADSetMixFullScreenAdBannerAdSize)
SET_SIZE(HVADSetMixFullScreenAdExpressAdSize)
SET_HANDLE(HVADSetMixFullScreenAdLayout)
SET_FLAG(HVADSetMixFullScreenAdMuted)
SET_HANDLE(HVADSetMixFullScreenAdNetworkConfigs)
SET_FILTER(HVADSetMixFullScreenAdLineItemFilterCallback)
ACT(HVADLoadMixFullScreenAd)
GET_FLAG(HVADIsMixFullScreenAdReady)
GET_HANDLE(HVADGetMixFullScreenAdReadyLineItem)
ACT(HVADShowMixFullScreenAd)
SET_TEXT(HVADShowMixFullScreenAdWithSceneId)
ACT(HVADDestroyMixFullScreenAd)

handle HVADCreateTracker(handle owner) { NOTE(""); client = owner; return 500; }
void HVADSetTrackerCallbacks(handle h, NINE, callback k, callback l, callback m, callback n, callback o, callback p,
    callback q, callback r, callback s, callback t, callback u, callback v, callback w, callback x, callback y)
{
    KEEP(a, b, c, d, e, f, g, i, j, k, l, m, n, o, p, q, r, s, t, u, v, w, x, y);
}

GET_TEXT(HVADGetLineItemMediationVersion)
GET_TEXT(HVADGetLineItemName)
GET_INT(HVADGetLineItemAdType)
GET_INT(HVADGetLineItemNetwork)
GET_INT(HVADGetLineItemPriority)
GET_FLOAT(HVADGetLineItemEcpm)
GET_INT(HVADGetLineItemRequestTimeOut)
GET_FLAG(HVADGetLineItemIsHeaderBidding)
GET_INT(HVADGetLineItemHeaderBiddingTimeOut)
text HVADGetLineItemServerExtras(handle h) { NOTE("%ld", h); return server_extras; }
GET_TEXT(HVADGetLineItemNetworkAdUnitId)
GET_HANDLE(HVADGetLineItemAdUnit)
GET_HANDLE(HVADGetLineItemSecondaryLineItem)
GET_TEXT(HVADGetLineItemTId)
GET_INT(HVADGetSecondaryLineItemNetwork)
GET_FLOAT(HVADGetSecondaryLineItemEcpm)
GET_TEXT(HVADGetSecondaryLineItemAdUnitId)
GET_TEXT(HVADGetAdUnitName)
GET_TEXT(HVADGetAdUnitId)
GET_INT(HVADGetAdUnitAdType)
GET_HANDLE(HVADGetAdUnitLoadMode)
GET_INT(HVADGetAdUnitBannerAdSize)
GET_INT(HVADGetAdUnitBannerRefreshInterval)
GET_HANDLE(HVADGetAdUnitRewardItem)
GET_HANDLE(HVADGetAdUnitSegment)
GET_HANDLE(HVADGetAdUnitLineItemArray)
GET_INT(HVADGetAdUnitLineItemArrayCount)
handle HVADGetAdUnitLineItem(handle h, int index) { NOTE("%ld, %d", h, index); return 600 + index; }
GET_INT(HVADGetLoadModeId)
GET_INT(HVADGetLoadModeParallelCount)
GET_FLAG(HVADGetLoadModeIsUseWaterfallCacheFirst)
GET_HANDLE(HVADGetLoadModeAutoLoadConfig)
GET_INT(HVADGetAutoLoadConfigCacheCount)
GET_INT(HVADGetAutoLoadConfigParallelCount)
GET_INT(HVADGetAutoLoadConfigMinErrorTime)
GET_INT(HVADGetAutoLoadConfigMaxErrorTime)
GET_INT(HVADGetAutoLoadConfigMinFreezeTime)
GET_INT(HVADGetAutoLoadConfigMaxFreezeTime)
GET_FLOAT(HVADGetAutoLoadConfigDelayFactor)
GET_TEXT(HVADGetSegmentId)
GET_INT(HVADGetSegmentPriority)
GET_TEXT(HVADGetSegmentChannel)
GET_TEXT(HVADGetSegmentCondition)
GET_TEXT(HVADGetRewardItemType)
GET_INT(HVADGetRewardItemAmount)
GET_HANDLE(HVADGetAdContentInfoLineItem)
GET_TEXT(HVADGetAdContentInfoTitle)
GET_TEXT(HVADGetAdContentInfoSubTitle)
GET_TEXT(HVADGetAdContentInfoBody)
GET_TEXT(HVADGetAdContentInfoAdvertiser)
GET_TEXT(HVADGetAdContentInfoCallToAction)
GET_INT(HVADGetAdContentInfoIsApp)
GET_INT(HVADGetAdContentInfoContentType)
GET_INT(HVADGetAdContentInfoRenderType)
GET_INT(HVADGetAdContentInfoAdMode)
GET_TEXT(HVADGetAdContentInfoIconUrl)
GET_TEXT(HVADGetAdContentInfoImageUrl)
GET_TEXT(HVADGetAdContentInfoClickUrl)
GET_TEXT(HVADGetAdContentInfoVideoUrl)
GET_INT(HVADGetAdContentInfoVideoDuration)
GET_TEXT(HVADGetAdContentInfoRating)
GET_TEXT(HVADGetAdContentInfoPrice)
GET_TEXT(HVADGetAdContentInfoStore)
GET_HANDLE(HVADGetTrackerInfoLineItem)
GET_HANDLE(HVADGetTrackerInfoAdContentInfo)
GET_HANDLE(HVADGetAdUnitInfoAdUnit)
GET_HANDLE(HVADGetAdUnitInfoAdContentInfo)

/* The test's side. */

text take_calls(void)
{
    strcpy(taken, calls);
    calls[0] = 0;
    return taken;
}

void set_answer(int value) { answer = value; }
void set_server_extras(text json) { server_extras = strdup(json); }
handle newest_client(void) { return client; }
/* These give -1 where nothing was registered: a call through a null pointer would end the whole test run. */
int ask_ad_filter(handle owner) { return ad_filter ? ((flag (*)(handle, handle))ad_filter)(owner, 700) : -1; }
int ask_global_filter(void) { return global_filter ? ((flag (*)(handle))global_filter)(700) : -1; }
int answer_authorization(int status)
{
    if (!authorization)
        return -1;
    ((void (*)(int))authorization)(status);
    return 0;
}

enum shape { PLAIN, FAILURE, REWARD };
struct shot { callback slot; enum shape shape; handle owner; };

static void *shoot(void *argument)
{
    struct shot *shot = argument;
    switch (shot->shape) {
    case PLAIN: ((void (*)(handle, handle))shot->slot)(shot->owner, 700); break;
    case FAILURE: ((void (*)(handle, int, text))shot->slot)(shot->owner, 4, "trop tôt"); break;
    case REWARD: ((void (*)(handle, handle, text, int))shot->slot)(shot->owner, 700, "pièces", 10); break;
    }
    return NULL;
}

/*
 * Calls back on a thread that the runtime has never seen, and waits for it. Gives 0, -1 for a place that holds no callback,
 * or the error that kept the thread from starting: joining a thread that never started would read an unset handle.
 */
int fire(int slot, int shape, handle owner)
{
    if (slot < 0 || slot >= (int)(sizeof slots / sizeof *slots) || !slots[slot])
        return -1;

    struct shot shot = { slots[slot], shape, owner };
    pthread_t thread;
    int error;

    /* A busy machine may be out of threads for a moment; EAGAIN says to try again. Up to a second, in steps of 10 ms. */
    for (int tries = 0; (error = pthread_create(&thread, NULL, shoot, &shot)) == EAGAIN && tries < 100; tries++)
        nanosleep(&(struct timespec){ .tv_nsec = 10000000 }, NULL);
    if (error)
        return error;
    return pthread_join(thread, NULL);
}
