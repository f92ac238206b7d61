using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Account;

/// <summary>Two operations for buttons wired in the scenes: the terms of use and the privacy page.</summary>
public sealed class ToProtocol : Component
{
    public void ToTermsUse() => sdk.Sdk.Jump2TermsUse(string.Empty);

    public void ToPrivacyCenter() => sdk.Sdk.Jump2PrivacyCenter(string.Empty);
}
