namespace Pelloran.Shell.CheckIpAddressS;

/// <summary>The final state has nothing left to do.</summary>
public sealed class AlreadyUpdate : UpdateBehavior<Already>;
