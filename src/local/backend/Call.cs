namespace Orvane.Local;

/// <summary>One request with a good signature, and the ledger that it may change.</summary>
internal sealed record Call(SignedForm Form, Ledger Ledger, DateOnly Today)
{
    public const string LogInFirst = "请先在主界面登录账号";

    /// <summary>The caller's account; none for a guest or a session that has ended.</summary>
    public Account? Visitor => Ledger.FindSession(Form.Int("uid"), Form.Text("sid"));

    /// <summary>The caller's account, for what no guest may do.</summary>
    public Account Account => Visitor ?? throw new Refusal(LogInFirst);
}
