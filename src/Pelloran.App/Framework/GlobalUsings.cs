global using Pelloran.Framework.Changes;
global using Pelloran.Framework.Nodes;
global using Pelloran.Framework.Properties;
global using Pelloran.Framework.Wires;
