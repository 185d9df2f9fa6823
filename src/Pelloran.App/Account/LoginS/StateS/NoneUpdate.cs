/*
 * Gives the idle state an updater that adds no logic.
 */
namespace Pelloran.Account.LoginS.StateS;

public sealed class NoneUpdate : UpdateBehavior<None>;
