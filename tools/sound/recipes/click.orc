; A switch, a latch or a key: a small hard part struck once. `ring` is how freely it rings.
; defaults: length=0.12 pitch=1400 ring=14
instr 1
  iPitch, iRing passign 4
  aNoise random -1, 1
  aStrike = aNoise * expon:a(1, 0.014, 0.01)
  aBody reson aStrike, iPitch * 0.31, iPitch * 0.31 / iRing * 2, 2
  aPart reson aStrike, iPitch, iPitch / iRing, 2
  aEdge reson aStrike, iPitch * 2.37, iPitch * 2.37 / iRing, 2
  out butterlp(aBody + aPart + aEdge * 0.4, 7000) * linseg:a(1, p3, 0) * 0.1
endin
