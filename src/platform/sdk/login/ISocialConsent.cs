namespace Orvane.Platform;

/// <summary>Tells the vendor of the social login whether the player accepts its privacy policy.</summary>
public interface ISocialConsent
{
    void SubmitPolicyGrant(bool granted);
}
