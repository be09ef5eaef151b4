namespace Orvane;

/// <summary>Which of the account's possessions a reply replaces, when it carries them.</summary>
internal enum Holdings
{
    None,
    Balance,
    BalanceAndPrivileges,
}
