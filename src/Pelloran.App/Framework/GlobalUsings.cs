global using Pelloran.Framework;
global using Pelloran.Framework.Binding;
global using Pelloran.Framework.Changes;
global using Pelloran.Framework.Layout;
global using Pelloran.Framework.Nodes;
global using Pelloran.Framework.Pooling;
global using Pelloran.Framework.Properties;
global using Pelloran.Framework.Wires;
