/*
 * Passes the arguments to GameApp.Run and exits with its result.
 */
using Blockbound.App;

return GameApp.Run(args);
