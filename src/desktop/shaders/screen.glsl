// The corners of one triangle that covers the screen, drawn with no vertex buffer.

vec2 screenCorner() { return vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0); }
